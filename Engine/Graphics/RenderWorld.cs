namespace Quorvane.Tallycart.Engine;

/// <summary>The renderer's way of following the scene without walking it.</summary>
public static class RenderWorld
{
    /// <summary>
    /// A renderer appeared, vanished (it is no longer running), moved, or changed its mesh, material or layer.
    /// A further move is reported only after its node's pose has been read again.
    /// </summary>
    public static event Action<MeshRenderer>? RendererChanged;

    /// <summary>A lamp or a room's light came on or went off.</summary>
    public static event Action? LightsChanged;

    internal static void ReportLights() => LightsChanged?.Invoke();

    internal static void Report(MeshRenderer renderer) => RendererChanged?.Invoke(renderer);
}
