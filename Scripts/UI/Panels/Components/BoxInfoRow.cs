/*
 * Writes one detail: the key is localized under "UI", while the value is shown as given, after a
 * colon.
 */
namespace Quorvane.Tallycart.UI;

public sealed class BoxInfoRow : Component
{
    public required LocalizedLabel labelLocalizer { get; init; }
    public required Label valueText { get; init; }

    public void Setup(string key, string value) => (labelLocalizer.String, valueText.Text) = (new LocalizedString("UI", key), ": " + value);
}
