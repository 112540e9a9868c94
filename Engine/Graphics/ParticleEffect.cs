namespace Quorvane.Tallycart.Engine;

/// <summary>A puff of little meshes that are tossed up, tumble and shrink away.</summary>
public sealed class ParticleEffect : Component
{
    public required Mesh Mesh { get; init; }
    public Material? Material { get; init; }
    public int Count { get; init; } = 14;
    public float Lifetime { get; init; } = 0.7f;
    public float Spread { get; init; } = 0.5f;
    public float Rise { get; init; } = 0.35f;

    /// <summary>Clears what is still in the air and starts anew.</summary>
    public void Restart()
    {
        Node.DestroyChildren();
        for (int i = 0; i < Count; i++)
        {
            var spot = Rng.InsideUnitCircle() * Spread;
            var landing = new Vector3(spot.X, 0, spot.Y);
            var particle = Node.Add(new Node("Particle", landing / 2) { new MeshRenderer(Mesh, Material) { CastsShadow = false } });
            particle.JumpLocalTo(landing, Rise * Rng.Range(0.4f, 1), Lifetime);
            particle.TurnBy(Rng.InsideUnitSphere().Normalized(), 360, Lifetime);
            particle.ScaleTo(0, Lifetime).Eased(Ease.InOutQuad).OnComplete(particle.Destroy);
        }
    }
}
