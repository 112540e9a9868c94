namespace Quorvane.Tallycart.Engine;

/// <summary>A puff of little meshes that are tossed up, tumble and shrink away.</summary>
public sealed class ParticleEffect : Component
{
    private const int Count = 14;
    private const float Lifetime = 0.7f;
    private const float Spread = 0.5f;
    private const float Rise = 0.35f;

    public required Mesh Mesh { get; init; }

    /// <summary>Clears what is still in the air and starts anew.</summary>
    public void Restart()
    {
        Node.DestroyChildren();
        for (int i = 0; i < Count; i++)
        {
            var spot = Rng.InsideUnitCircle() * Spread;
            var landing = new Vector3(spot.X, 0, spot.Y);
            var particle = Node.Add(new Node("Particle", landing / 2) { new MeshRenderer(Mesh) { CastsShadow = false } });
            particle.JumpLocalTo(landing, Rise * Rng.Range(0.4f, 1), Lifetime);
            particle.TurnBy(Rng.InsideUnitSphere().Normalized(), 360, Lifetime);
            particle.ScaleTo(0, Lifetime).Eased(Ease.InOutQuad).OnComplete(particle.Destroy);
        }
    }
}
