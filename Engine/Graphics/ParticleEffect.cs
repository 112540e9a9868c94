/*
 * Plays a short burst with a fixed set of child nodes, made at the first Restart and reused by
 * later ones. Restart gives each particle a random flight, then one tween runs a shared age from 0
 * to 1, from which each particle works out its whole pose.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>A puff of little meshes that are tossed up, tumble and shrink away.</summary>
public sealed class ParticleEffect : Component
{
    private const int Count = 14;
    private const float Lifetime = 0.7f;
    private const float Spread = 0.5f;
    private const float Rise = 0.35f;

    private Particle[]? particles;
    private Tween? puff;

    public required Mesh Mesh { get; init; }

    /// <summary>Clears what is still in the air and starts anew.</summary>
    public void Restart()
    {
        particles ??= [.. Enumerable.Range(0, Count).Select(_ => new Particle(Node.Add(new Node("Particle") { new MeshRenderer(Mesh) { CastsShadow = false } })))];
        // Heights fall between 0.14 and 0.35.
        foreach (var particle in particles) particle.Toss(Rng.InsideUnitCircle() * Spread, Rise * Rng.Range(0.4f, 1), Rng.InsideUnitSphere().Normalized());
        // Without this, an unfinished tween would go on setting ages against the new one.
        puff?.Stop();
        puff = Tween.Float(this, () => 0, Show, 1, Lifetime).Eased(Ease.Linear);
        // Poses the particles at once, so none lingers where the last burst left it.
        Show(0);
    }

    private void Show(float age)
    {
        foreach (var particle in particles!) particle.Show(age);
    }

    private sealed class Particle(Node node)
    {
        private (Vector3 Landing, float Height, Vector3 Axis) flight;

        public void Toss(Vector2 spot, float height, Vector3 axis) => flight = (new Vector3(spot.X, 0, spot.Y), height, axis);

        /// <param name="age">From 0 to 1.</param>
        public void Show(float age)
        {
            // A finished particle is switched off but kept for the next burst.
            node.Active = age < 1;
            node.LocalPosition = NodeTweens.Arc(flight.Landing / 2, flight.Landing, flight.Height, age);
            node.LocalRotation = Rotations.Around(flight.Axis, 360 * Ease.OutQuad.Apply(age));
            node.LocalScale = new Vector3(1 - Ease.InOutQuad.Apply(age));
        }
    }
}
