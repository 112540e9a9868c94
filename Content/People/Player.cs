namespace Quorvane.Tallycart.Content;

internal static class Player
{
    private const float EyeHeight = 1.62f;

    /// <summary>As far as the player can point at a thief, and a step more for one who is running.</summary>
    private const float BatReach = 4.2f;

    private static Mesh Arms => field ??= Pair((mesh, side) => Figure.AddArm(mesh, Crew.Owner, side));

    // The hands leave the camera behind when they go to clean, and arms without a body would look cut off.
    private static Mesh RubberGloves => field ??= Pair((mesh, side) =>
    {
        Figure.AddHand(mesh.Paint(Palette.Sunflower, gloss: 0.6f), side);
        mesh.Cylinder(new(0, -0.015f, 0), 0.03f, 0.09f, sides: 10, topRadius: 0.043f).Ring(new(0, 0.075f, 0), 0.042f, 0.008f, sides: 10);
    });

    public static Node Build()
    {
        // Low, to the right and tipped back, so that one looks into an open box and past it.
        var holdPoint = new Node("Hold point", new Vector3(0.32f, -0.6f, 1)) { LocalRotation = Rotations.Euler(-24, 0, 0) };
        var head = new Node("Head", Vector3.UnitY * EyeHeight) { new Camera(), holdPoint };

        return new Node("Player") { Layer = Layers.Player }.With(head, Hands())
            .With(new CharacterMover()).With(new AudioSource())
            .With(new PlayerController { holdPoint = holdPoint, playerCamera = head, footstepClips = Sounds.Footsteps, movingSpeed = 4, stepDistance = 1.7f });
    }

    /// <summary>They belong to the tools, so they show only while one is out.</summary>
    private static Node Hands()
    {
        var skeleton = new Skeleton(Crew.Owner.Build);
        skeleton.Root.Add(skeleton.Animate(Clips.FirstPerson));
        foreach (var tool in Tools.EquipCleaner(skeleton)) tool.Add(skeleton.Wear(RubberGloves));
        Tools.EquipGuard(skeleton, BatReach).With(skeleton.Wear(Arms)).Layer = Layers.HeldObject;
        return skeleton.Root;
    }

    private static Mesh Pair(Action<MeshBuilder, Hand> add) => new MeshBuilder().Each(Limbs.Sides, add).BuildShaded();
}
