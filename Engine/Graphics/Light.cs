/*
 * Reports to the render world whenever a light is enabled or disabled.
 */
namespace Quorvane.Tallycart.Engine;

public abstract class Light : Component
{
    public required Color Color { get; init; }

    protected override void OnEnable() => RenderWorld.ReportLights();

    protected override void OnDisable() => RenderWorld.ReportLights();
}
