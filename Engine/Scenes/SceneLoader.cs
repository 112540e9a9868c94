namespace Quorvane.Tallycart.Engine;

/// <summary>Swaps whole scenes. A scene is a function that builds an inert tree of nodes.</summary>
public static class SceneLoader
{
    private static Func<Node>[] builders = [];
    private static SceneLoad? pending;

    /// <summary>The index of the running scene, or -1 before the first.</summary>
    public static int CurrentIndex { get; private set; } = -1;

    public static void Register(params Func<Node>[] scenes) => builders = scenes;

    /// <summary>Builds the scene during the next frame and swaps it in once activation is allowed. Replaces an unfinished load.</summary>
    public static SceneLoad LoadAsync(int index, bool allowActivation = true) =>
        pending = new SceneLoad(index) { AllowActivation = allowActivation };

    internal static void Advance()
    {
        if (pending is not { } load) return;
        load.Root ??= builders[load.Index]();
        if (!load.AllowActivation) return;

        pending = null;
        Scene.Clear(keepPersistent: true);
        Atmosphere.Reset();
        CurrentIndex = load.Index;
        Scene.Add(load.Root);
        Scene.StartPending();
        load.IsDone = true;
    }

    internal static void Reset()
    {
        (builders, pending, CurrentIndex) = ([], null, -1);
        Atmosphere.Reset();
    }
}
