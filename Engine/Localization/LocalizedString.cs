namespace Quorvane.Tallycart.Engine;

/// <summary>A reference to a string-table entry, with its arguments. Give each label an instance of its own.</summary>
public sealed class LocalizedString(string table, string entry)
{
    private Action<string>? changed;

    /// <summary>Delivers the text at once to a new subscriber, and again at each refresh and change of language.</summary>
    public event Action<string> Changed
    {
        add
        {
            if (changed is null) Localizer.LanguageChanged += Refresh;
            changed += value;
            value(Text);
        }
        remove
        {
            changed -= value;
            if (changed is null) Localizer.LanguageChanged -= Refresh;
        }
    }

    public string Entry { get; set; } = entry;
    public object?[] Arguments { get; set; } = [];
    public string Text => Format(Arguments);

    /// <summary>Looks the text up once, with arguments that are not kept.</summary>
    public string Format(params object?[] arguments) => Localizer.Format(Localizer.Pattern(table, Entry), arguments);

    public void Refresh() => changed?.Invoke(Text);

    /// <summary>Sets the arguments and refreshes.</summary>
    public void RefreshWith(params object?[] arguments)
    {
        Arguments = arguments;
        Refresh();
    }
}
