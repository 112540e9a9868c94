using System.Globalization;

namespace Quorvane.Tallycart.Engine;

/// <summary>One available language: its culture, and its string tables by table name and entry key.</summary>
public sealed record Language(CultureInfo Culture, IReadOnlyDictionary<string, Dictionary<string, string>> Tables)
{
    /// <summary>The language's name in that language.</summary>
    public string NativeName => Culture.TextInfo.ToTitleCase((Culture.IsNeutralCulture ? Culture : Culture.Parent).NativeName);
}
