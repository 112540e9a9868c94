namespace Quorvane.Tallycart.Engine;

/// <summary>Keeps the label on its node showing a localized string, in whatever language is selected.</summary>
public sealed class LocalizedLabel(LocalizedString? text) : Component
{
    public LocalizedString? String
    {
        get;
        set
        {
            if (IsRunning) OnDisable();
            field = value;
            if (IsRunning) OnEnable();
        }
    } = text;

    public Label Label => (Label)Node;

    /// <summary>Gives the string new arguments, and shows it with them.</summary>
    public void Show(params object?[] arguments) => String?.RefreshWith(arguments);

    protected override void OnEnable() => String?.Changed += Write;

    protected override void OnDisable() => String?.Changed -= Write;

    private void Write(string value) => Label.Text = value;
}
