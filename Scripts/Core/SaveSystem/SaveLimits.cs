namespace Quorvane.Tallycart.Core;

/// <summary>
/// What a save may hold: far beyond any played game, and far enough from the limits of their types that no sum overflows.
/// Loading refuses what lies outside, so play stops each growing value at the edge, rather than write a file it would refuse.
/// </summary>
public static class SaveLimits
{
    public const decimal MostMoney = 1e15m;
    public const int MostCount = 100_000_000;
    public const float FarthestPosition = 10_000;

    /// <summary>Play time stays below this.</summary>
    public static readonly TimeSpan LongestPlaytime = TimeSpan.FromDays(1_000_000);

    public static bool IsCount(long count, int least = 0) => count >= least && count <= MostCount;

    public static bool IsAmount(decimal money) => money is >= 0 and <= MostMoney;

    public static bool IsBalance(decimal money) => IsAmount(Math.Abs(money));

    public static bool IsPlaytime(TimeSpan playtime) => playtime >= TimeSpan.Zero && playtime < LongestPlaytime;

    /// <summary>A count, or a day, grown by this much: the nearer edge when it would pass one.</summary>
    public static int Count(int count, long added) => (int)Math.Clamp(count + added, 0, MostCount);

    /// <summary>A sum of money that is never negative: a bill, a payment, a day's revenues or spending.</summary>
    public static decimal Amount(decimal money) => Math.Clamp(money, 0, MostMoney);

    /// <summary>The player's balance, which may be in debt.</summary>
    public static decimal Balance(decimal money) => Math.Clamp(money, -MostMoney, MostMoney);

    public static TimeSpan Playtime(TimeSpan playtime) => playtime < LongestPlaytime ? playtime : LongestPlaytime - TimeSpan.FromTicks(1);
}
