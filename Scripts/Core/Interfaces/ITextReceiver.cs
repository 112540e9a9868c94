namespace Quorvane.Tallycart.Core;

/// <summary>What the name keyboard edits.</summary>
public interface ITextReceiver
{
    string Text { get; set; }
    Color Color { get; set; }
}
