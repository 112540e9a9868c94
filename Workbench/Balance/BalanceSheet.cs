using System.Globalization;

namespace Quorvane.Tallycart.Workbench;

/// <summary>Lets the scripted shopkeeper play new stores without a window, and prints how each day went.</summary>
internal static class BalanceSheet
{
    private const string Heading = "day    money  profit rewards invested level mission served lost empty thieves  idle  short of level/money  bought";

    /// <param name="options">The days, the seeds (3 plays the first three, 4-6 those three) and the prices as a multiple of the market's.</param>
    public static void Print(string[] options)
    {
        int days = int.Parse(options.ElementAtOrDefault(0) ?? "7");
        int[] seeds = [.. (options.ElementAtOrDefault(1) ?? "1").Split('-').Select(int.Parse)];
        decimal markup = options.Length > 2 ? decimal.Parse(options[2], CultureInfo.InvariantCulture) : Shopkeeper.UsualMarkup;
        for (int seed = seeds.Length > 1 ? seeds[0] : 1; seed <= seeds[^1]; seed++)
        {
            Console.WriteLine($"\nSeed {seed}, prices at {markup} times the market price\n{Heading}");
            using var game = TestGame.NewStore(seed);
            var shopkeeper = new Shopkeeper(game) { Markup = markup };
            for (int day = 1; day <= days; day++) Print(shopkeeper.PlayDay());
        }
    }

    private static void Print(DayReport day)
    {
        Console.WriteLine(FormattableString.Invariant($"{day.Day,3} {day.Money,8:F0} {day.Profit,7:F0} {day.Rewards,7:F0} {day.Invested,8:F0} {day.Level,5} ")
            + $"{day.Mission?.ToString() ?? "done",7} {day.Served,6} {day.Lost,4} {day.EmptyHanded,5} {day.Thieves,7} "
            + $"{day.Idle * 100,4:F0}% {day.ShortOfLevel * 100,14:F0}% {day.ShortOfMoney * 100,4:F0}%  {string.Join(", ", day.Bought)}");
        foreach (string fumble in day.Fumbles) Console.Error.WriteLine($"    fumbled: {fumble.Split('\n')[0]}");
    }
}
