using System.Globalization;
using SmartFormat;
using SmartFormat.Core.Parsing;

namespace Quorvane.Tallycart.Engine;

/// <summary>The string tables and the selected language, which the current culture follows.</summary>
public static class Localizer
{
    private static readonly List<Language> languages = [];
    private static readonly SmartFormatter formatter = Smart.CreateDefaultSmartFormat();

    public static event Action? LanguageChanged;

    public static IReadOnlyList<Language> Languages => languages;
    public static int SelectedIndex { get; private set; }
    public static CultureInfo Culture => languages.Count > 0 ? languages[SelectedIndex].Culture : CultureInfo.InvariantCulture;

    public static void AddLanguage(Language language)
    {
        languages.Add(language);
        CultureInfo.CurrentCulture = Culture;
    }

    public static void Select(int index)
    {
        SelectedIndex = index;
        CultureInfo.CurrentCulture = Culture;
        LanguageChanged?.Invoke();
    }

    /// <summary>The entry as it stands in the table, with its placeholders.</summary>
    public static string Pattern(string table, string entry)
    {
        if (languages[SelectedIndex].Tables.GetValueOrDefault(table)?.GetValueOrDefault(entry) is { } pattern) return pattern;
        Log.Error($"The {Culture.Name} string table '{table}' has no entry '{entry}'.");
        return entry;
    }

    /// <summary>Without arguments the pattern comes back unformatted.</summary>
    public static string Format(string pattern, object?[] arguments) =>
        arguments.Length == 0 ? pattern : formatter.Format(Culture, pattern, arguments);

    /// <summary>What keeps a pattern from being formatted, such as an unclosed brace, or null.</summary>
    public static string? FindMistake(string pattern)
    {
        try
        {
            formatter.Parser.ParseFormat(pattern).Dispose();
            return null;
        }
        catch (ParsingErrors errors)
        {
            return errors.Issues[0].Issue;
        }
    }

    internal static void Reset()
    {
        languages.Clear();
        SelectedIndex = 0;
    }
}
