namespace Quorvane.Tallycart.Core;

/// <summary>What can be ordered on the computer.</summary>
public interface IPurchasable
{
    string Name { get; }
    Texture? Icon { get; }
    decimal Price { get; }

    /// <summary>Seconds until an order arrives.</summary>
    int OrderTime { get; }

    DisplaySection Section { get; }
}
