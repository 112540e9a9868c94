/*
 * Keeps a set of lamps active exactly while it is night, from start until the component is
 * disabled.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>Switches lamps on for the night.</summary>
public sealed class LightEmitter : Component
{
    public required IReadOnlyList<Node> lightObjects { get; init; }

    protected override void OnStart()
    {
        TimeEvents.OnNightTimeChanged += HandleNightTimeChanged;
        // The event only tells of later changes, so the present state is applied by hand.
        HandleNightTimeChanged(TimeManager.Instance.IsNightTime());
    }

    protected override void OnDisable() => TimeEvents.OnNightTimeChanged -= HandleNightTimeChanged;

    private void HandleNightTimeChanged(bool isNightTime)
    {
        foreach (var light in lightObjects) light.Active = isNightTime;
    }
}
