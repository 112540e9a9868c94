/*
 * Drives one car along its parent's forward axis until it destroys itself. OnStart sets the wheels
 * turning and the engine sounding, while Move, called by whoever spawned the car, runs the
 * journey.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed class Car : Component
{
    private const float AudibleDistance = 15;

    public float speed { get; init; } = 10;

    /// <summary>Each has its mesh on its own node and turns about its X axis.</summary>
    public required IReadOnlyList<Node> wheels { get; init; }

    public required AudioClip engineSound { get; init; }
    public MixerGroup sfxMixer { get; init; } = AudioMixer.Effects;

    /// <summary>Drives to this local forward coordinate and vanishes there.</summary>
    public void Move(float distance) =>
        Node.MoveLocalTo(Node.LocalPosition with { Z = distance }, MathF.Abs(distance - Node.LocalPosition.Z) / speed)
            .Eased(Ease.Linear)
            .OnComplete(DestroyCar);

    protected override void OnStart()
    {
        RotateWheels();
        CreateEngineAudio();
    }

    private void RotateWheels()
    {
        foreach (var wheel in wheels)
        {
            // The mesh's Z size is the wheel's diameter, so one full turn lasts as long as the car
            // needs to cover one circumference. A wheel 0.7 across at speed 10 turns once in about
            // 0.22 seconds.
            float circumference = wheel.Require<MeshRenderer>().Mesh.Bounds.Size.Z * MathF.PI;
            wheel.TurnBy(Vector3.UnitX, 360, circumference / speed).Eased(Ease.Linear).Looped();
        }
    }

    private void CreateEngineAudio() =>
        Node.Add(new AudioSource { Clip = engineSound, Group = sfxMixer, Loop = true, SpatialBlend = 1, MaxDistance = AudibleDistance }).Play();

    private void DestroyCar() => Node.Destroy();
}
