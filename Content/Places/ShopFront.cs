/*
 * Builds the outside of the premises: cladding, roof, glass, awnings, the name board and the
 * shutters next door. Build passes two mesh builders through Clad once for each street-facing
 * room, then adds the parts that span them all; glass has a mesh of its own because it needs
 * another material. Openings come from Premises, so the holes match those of the walls inside. The
 * street lies towards -Z, which is why writing and awnings are turned by 180.
 */
using static Quorvane.Tallycart.Content.FloorPlan;
using static Quorvane.Tallycart.Content.Modelling;

namespace Quorvane.Tallycart.Content;

/// <summary>The building as the street sees it.</summary>
internal static class ShopFront
{
    /// <summary>
    /// Face is the plane of the cladding's front. Things nearer to the street have a lower Z, so a
    /// part stands out by subtracting from it.
    /// </summary>
    private const float Face = -0.2f, GroundStorey = 4.3f, Eaves = 7.4f;
    private const float SignHeight = 3.68f;
    /// <summary>
    /// Shared by the board, its lettering and the trigger in NameSign, so they change size
    /// together.
    /// </summary>
    private static readonly Vector2 SignSize = new(8.6f, 0.86f);

    public static Node Build()
    {
        var (mesh, glass) = (new MeshBuilder(), new MeshBuilder());
        Clad(mesh, glass, Warehouse, Premises.WarehouseOpenings, Palette.Brick.Darker(0.08f));
        Clad(mesh, glass, Shop, Premises.ShopOpenings, Palette.Teal);
        Clad(mesh, glass, NextDoor, Premises.NextDoorOpenings, Palette.Teal);
        // The cream board is 0.14 larger than the dark one, which leaves a border of 0.07. The
        // dark one's front is at Face - 0.1, 0.02 before the cream, and NameLabel writes another
        // 0.01 before that. The slate roof covers the whole plot from the start, unbought rooms
        // included.
        mesh.Paint(Palette.Brick.Darker(0.08f)).Span(new(-12.2f, 0, Face), new(-12, GroundStorey, 10.2f)).Span(new(13.11f, 0, Face), new(13.2f, GroundStorey, 20.2f))
            .Paint(Palette.Teal).Span(new(13, 0, Face), new(13.11f, GroundStorey, 0))
            .Paint(Palette.Slate).Span(new(-12, CeilingHeight + 0.1f, 0), new(13.1f, GroundStorey - 0.1f, 20.2f))
            .Paint(Palette.Cream).Span(new(-12.3f, GroundStorey, Face - 0.14f), new(13.3f, GroundStorey + 0.16f, 0.3f), 0.03f)
            .Paint(Palette.Cream, 0.2f).Box(new(0, SignHeight, Face - 0.04f), new Vector3(SignSize + new Vector2(0.14f), 0.08f), 0.03f)
            .Paint(Palette.DeepTeal.Darker(0.35f)).Box(new(0, SignHeight, Face - 0.06f), new Vector3(SignSize, 0.08f))
            .At(new(4.1f, GroundStorey + 0.16f, Face), Rotations.Yaw(180), upper => Houses.Storeys(upper, 18.2f, Eaves - GroundStorey, 8, Color.Hex(0xF0DDBA), seed: 3));

        // The meshes only give the looks. These two solid blocks stop people at the outer side
        // walls.
        var front = Model("Shop front", mesh.Build(), NightLit).With(Model("Glass", glass.Build(), Material.Glass))
            .With(Writing(new(DeliveryBay.Center.X - 1, 2.5f, Face - 0.01f), 180, 0.36f, new Vector2(2.6f, 0.6f), Palette.Sunflower).Saying("Sign_Deliveries"))
            .With(Wall.Solid(new(-12.2f, 0, Face), new(-12, GroundStorey, 6)), Wall.Solid(new(13, 0, Face), new(13.2f, GroundStorey, 6)));
        return front.With(StreetFurniture.Planter().Placed(-1.45f, -0.75f), StreetFurniture.Planter().Placed(1.45f, -0.75f));
    }

    /// <summary>The store's name on its board.</summary>
    public static WorldLabel NameLabel() =>
        Writing(new(0, SignHeight, Face - 0.11f), 180, 0.62f, SignSize - new Vector2(0.4f, 0.04f), Color.White, glow: 1);

    public static Node NameSign()
    {
        // The camera starts hidden and is handed to StoreTitle below. It is a sibling of the sign,
        // not a child, so it doesn't move with the label's node.
        var camera = new Node("Sign view") { LocalPosition = new Vector3(0, 2.9f, -7.5f), LocalRotation = Rotations.Euler(9, 0, 0) }.With(new Camera()).Hidden();
        // The collider is a trigger, so it can be aimed at without blocking anyone. It is 0.3
        // taller than the board to be easier to hit.
        var sign = NameLabel().Node
            .With(new BoxCollider(new Vector3(SignSize.X, SignSize.Y + 0.3f, 0.3f)) { IsTrigger = true })
            .With(new StoreTitle { roofCamera = camera, interactionHint = Strings.World("Hint_NameSign") });
        return new Node("Name sign").With(sign, camera);
    }

    /// <summary>What closes the shop next door until it is bought.</summary>
    public static Node Shutters() => new Node("Shutters").With(Premises.NextDoorOpenings.Select(window =>
        Model("Shutter", new MeshBuilder().Each(Enumerable.Range(0, 12), (mesh, slat) => mesh.Paint(Palette.Steel.Darker(slat % 2 * 0.08f), 0.3f)
                .Box(new(0, window.Sill + (slat + 0.5f) * (window.Head - window.Sill) / 12, 0), new(window.Width, (window.Head - window.Sill) / 12, 0.05f), 0.012f))
                .Paint(Palette.Paper).Box(new(0, 1.6f, -0.035f), new(1.5f, 0.5f, 0.02f)).Build())
            .Placed(NextDoor.Center.X + window.Middle, -0.12f)
            .With(Writing(new(0, 1.6f, -0.05f), 180, 0.26f, new Vector2(1.36f, 0.46f), Palette.Coral.Darker(0.15f)).Saying("Sign_ToLet"))));

    /// <summary>
    /// Covers one room's front and fits its windows. Openings count from the room's middle, so
    /// middle has to be added to each X.
    /// </summary>
    private static void Clad(MeshBuilder mesh, MeshBuilder glass, Bounds room, Opening[] openings, Color color)
    {
        var middle = Vector3.UnitX * room.Center.X;
        // Around cuts the front into rectangles that leave the openings free, and each is drawn as
        // a block.
        foreach (var (left, right, bottom, top) in Wall.Around(room.Size.X, GroundStorey, openings))
        {
            mesh.Paint(color).Span(middle + new Vector3(left, bottom, Face), middle + new Vector3(right, top, -0.125f));
            // Only pieces that start at the ground get the dark plinth, 0.4 high and 0.015 proud.
            // The piece over a door starts at its head and is skipped.
            if (bottom == 0) mesh.Paint(color.Darker(0.35f)).Span(middle + new Vector3(left, 0, Face - 0.015f), middle + new Vector3(right, 0.4f, Face));
        }

        // A door has its sill at 0, so this passes it by: no pane and no awning.
        foreach (var window in openings.Where(opening => opening.Sill > 0))
        {
            var center = middle + new Vector3(window.Middle, (window.Sill + window.Head) / 2, 0);
            glass.Pane(center, new Vector2(window.Width, window.Head - window.Sill));
            // Awnings hang at a fixed 3.05 whatever the window's height, so that they form one
            // line along the street.
            mesh.At(center with { Y = 3.05f, Z = Face }, Rotations.Yaw(180), awning => Houses.Awning(awning, window.Width + 0.3f, Palette.Coral));
        }
    }
}
