namespace Quorvane.Tallycart.Engine;

/// <summary>A point of view, looking along its node's forward direction. The one enabled last is shown.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    protected override void OnEnable() => View.Add(this);

    protected override void OnDisable() => View.Remove(this);
}
