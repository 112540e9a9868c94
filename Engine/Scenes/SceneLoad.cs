namespace Quorvane.Tallycart.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(int index)
{
    /// <summary>The progress of a scene that is built and waits only for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    public int Index => index;
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Root is null ? 0 : Ready;

    internal Node? Root { get; set; }
}
