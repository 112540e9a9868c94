namespace Quorvane.Tallycart.Content;

internal static class Player
{
    private const float EyeHeight = 1.62f;

    /// <summary>As far as the player can point at a thief, and a step more for one who is running.</summary>
    private const float BatReach = 4.2f;

    private static Mesh Arms => field ??= new MeshBuilder().Each(Limbs.Sides, (mesh, side) => Figure.AddArm(mesh, Crew.Owner, side)).BuildShaded();

    /// <summary>Both on a handle that runs along Z, with sleeves that lead back out of the view.</summary>
    private static Mesh GlovedHands => field ??= new MeshBuilder().Each(Limbs.Sides, (mesh, side) =>
    {
        var (along, elbow) = (side == Hand.Left ? 0 : -0.2f, new Vector3(0, 0.3f, -0.26f));
        mesh.At(Vector3.UnitZ * along, Rotations.Euler(0, 0, side.Sign() * -125), around => around.At(new(side.Sign() * 0.015f, Limbs.Grasp, 0), arm =>
        {
            Figure.AddHand(arm.Paint(Palette.Sunflower, gloss: 0.6f), side);
            arm.Sphere(Vector3.Zero, 0.031f, sides: 8).Rod(Vector3.Zero, elbow * 0.25f, 0.03f, sides: 10, endRadius: 0.046f)
                .Paint(Crew.Owner.Shirt).Rod(elbow * 0.25f, elbow * 1.5f, 0.04f, sides: 10, endRadius: 0.055f);
        }));
    }).Build();

    public static Node Build()
    {
        // Low and to the right, so that one looks past it; tipped back, so that one looks into an open box and a throw goes up
        // in an arc and comes down where the crosshair points. Far enough ahead that a box is clear of the body even when looking
        // down, and turned in a little, so that it lands under the crosshair rather than beside it. Low and far enough that the
        // largest box leaves the crosshair free, and does not fill a quarter of the view.
        var holdPoint = new Node("Hold point", new Vector3(0.36f, -0.5f, 1.25f)) { LocalRotation = Rotations.Euler(-46, -9, 0) };
        var head = new Node("Head", Vector3.UnitY * EyeHeight) { new Camera(), holdPoint };

        return new Node("Player") { Layer = Layers.Player }.With(head, Hands(head))
            .With(new CharacterMover()).With(new AudioSource())
            .With(new PlayerController
            {
                holdPoint = holdPoint,
                playerCamera = head,
                footstepClips = Sounds.Footsteps,
                movingSpeed = 4,
                stepDistance = 1.7f,
                mobileLookMultiplier = ControlLayouts.LookPadSensitivity, // a phone tunes the look pad with this
            });
    }

    /// <summary>They belong to the tools, so they show only while one is out.</summary>
    private static Node Hands(Node camera)
    {
        var skeleton = new Skeleton(Crew.Owner.Build);
        skeleton.Root.Add(skeleton.Animate(Clips.FirstPerson));
        Tools.EquipCleaner(skeleton, camera, GlovedHands);
        Tools.EquipGuard(skeleton, BatReach).With(skeleton.Wear(Arms)).Layer = Layers.HeldObject;
        return skeleton.Root;
    }
}
