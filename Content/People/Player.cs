namespace Quorvane.Tallycart.Content;

internal static class Player
{
    private const float EyeHeight = 1.62f;

    /// <summary>As far as the player can point at a thief, and a step more for one who is running.</summary>
    private const float BatReach = 4.2f;

    public static Node Build()
    {
        // Low, to the right and tipped back, so that one looks into an open box and past it.
        var holdPoint = new Node("Hold point", new Vector3(0.32f, -0.6f, 1)) { LocalRotation = Rotations.Euler(-24, 0, 0) };
        var head = new Node("Head", Vector3.UnitY * EyeHeight) { new Camera(), holdPoint };

        var rig = new Rig(Clips.FirstPerson);
        Gear.AddCleaningTools(rig, withGloves: true);
        var bat = rig[Joint.Tool].Add(Modelling.Model("Bat", Gear.Bat));
        bat.Layer = Layers.HeldObject;
        rig.Root.Add(new Guard { batObject = bat, hitDistance = BatReach });

        return new Node("Player") { Layer = Layers.Player }.With(head, rig.Root)
            .With(new CharacterMover()).With(new AudioSource())
            .With(new PlayerController { holdPoint = holdPoint, playerCamera = head, footstepClips = Sounds.Footsteps, movingSpeed = 4, stepDistance = 1.7f });
    }
}
