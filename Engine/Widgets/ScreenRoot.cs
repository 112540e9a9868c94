namespace Quorvane.Tallycart.Engine;

/// <summary>Makes the widget on its node cover the window. A scene has one.</summary>
public sealed class ScreenRoot : Component
{
    protected override void OnEnable() => Screen.Show((Widget)Node);

    protected override void OnDisable() => Screen.Show(null);
}
