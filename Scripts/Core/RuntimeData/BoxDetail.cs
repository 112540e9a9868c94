namespace Quorvane.Tallycart.Core;

/// <summary>One line of a box's card. The key names an entry of the "UI" string table.</summary>
public readonly record struct BoxDetail(string LabelKey, string Value);
