namespace Quorvane.Tallycart.Content;

/// <summary>The layers in use. GameConfig.json names them in its masks.</summary>
public static class Layers
{
    public const int Interactable = 1;
    public const int CheckoutItem = 2;
    public const int Payment = 3;
    public const int Ground = 4;
    public const int Shelf = 5;
    public const int Rack = 6;
    public const int HeldObject = 7;
    public const int Player = 8;
}
