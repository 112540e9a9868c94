namespace Quorvane.Tallycart.Engine;

/// <summary>One request of the player's to quit, which any listener may refuse.</summary>
public sealed class QuitRequest
{
    public bool IsRefused { get; private set; }

    public void Refuse() => IsRefused = true;
}
