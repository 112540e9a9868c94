namespace Quorvane.Tallycart.Core;

/// <summary>The player, as world objects see them.</summary>
public interface IInteractor
{
    Vector3 Position { get; }
    Node HoldPoint { get; }
    PlayerStateManager StateManager { get; }

    void SetFOVSmooth(float targetFOV, float duration = 0.5f);

    /// <summary>The point on the floor where something is put down in front of the player.</summary>
    Vector3 GetFrontPosition();

    T? GetInteractorComponent<T>() where T : Component;
}
