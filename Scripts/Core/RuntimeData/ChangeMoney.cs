namespace Quorvane.Tallycart.Core;

/// <summary>A bill or coin drawn as change: its cents, and the object that shows it.</summary>
public readonly record struct ChangeMoney(int amount, Node? money);
