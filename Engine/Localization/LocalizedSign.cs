namespace Quorvane.Tallycart.Engine;

/// <summary>Keeps the world label on its node showing a localized string.</summary>
public sealed class LocalizedSign(LocalizedString text) : Component
{
    protected override void OnEnable() => text.Changed += Write;

    protected override void OnDisable() => text.Changed -= Write;

    private void Write(string value) => Node.Require<WorldLabel>().Text = value;
}
