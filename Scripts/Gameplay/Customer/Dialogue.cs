/*
 * Picks a random line for Customer.Say; an empty list logs a warning and gives null, so nothing is
 * shown and no complaint cooldown starts.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>The things a customer might say on one occasion.</summary>
public sealed class Dialogue
{
    public string name { get; init; } = "";
    public IReadOnlyList<Line> lines { get; init; } = [];

    public LocalizedString? GetRandomLine()
    {
        if (lines.Count > 0) return Rng.Pick(lines).LocalizedText;
        Log.Warning("Dialogue list is empty.");
        return null;
    }

    public sealed record Line(LocalizedString LocalizedText);
}
