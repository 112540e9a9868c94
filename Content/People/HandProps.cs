/*
 * Makes the things a shopper carries or holds out. Attach puts the cash and the card on the right
 * wrist as inactive nodes with trigger colliders, and returns them along with the skeleton's Held
 * node; whoever shows one must activate it. The basket is different: AddBasket draws it into a
 * mesh builder that the caller supplies, so it becomes part of that mesh and has no node of its
 * own.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>What shoppers bring along: a basket, cash and a card.</summary>
internal static class HandProps
{
    /// <summary>Far larger than the money, which must be easy to tap.</summary>
    private static readonly Vector3 TapArea = new(0.42f, 0.34f, 0.2f);

    private static readonly Color NoteGreen = Color.Hex(0x4E9F6B);

    /// <summary>
    /// Two notes fanned 20 degrees apart. The plum one lies 0.004 further back, so that the two
    /// don't cut through each other.
    /// </summary>
    private static Mesh Cash => field ??= new MeshBuilder()
        .At(new(0, 0, -0.004f), Rotations.Euler(0, 0, -16), note => AddNote(note, Palette.Plum))
        .At(Vector3.Zero, Rotations.Euler(0, 0, 4), note => AddNote(note, NoteGreen)).Build();

    /// <summary>
    /// The offset puts the origin near the right edge: the card runs from -0.13 to 0.02 in X. The
    /// painted panels lie at 0.002, just clear of the front face at 0.0015.
    /// </summary>
    private static Mesh Card => field ??= new MeshBuilder().At(new(-0.055f, 0.02f, 0), card => card
        .Paint(Dyes.Denim, gloss: 0.6f).Box(Vector3.Zero, new(0.15f, 0.095f, 0.003f))
        .Paint(Palette.Sky).Panel(new(0, 0.03f, 0.002f), Vector3.UnitZ, new(0.15f, 0.014f))
        .Paint(Palette.Sunflower, gloss: 0.8f).Panel(new(0.035f, 0.002f, 0.002f), Vector3.UnitZ, new(0.026f, 0.021f))
        .Paint(Palette.Paper).Panel(new(0, -0.027f, 0.002f), Vector3.UnitZ, new(0.11f, 0.008f))).Build();

    public static HandAttachments Attach(Skeleton skeleton) =>
        new() { grip = skeleton.Held, cash = HeldOut(skeleton, "Cash", Cash), card = HeldOut(skeleton, "Card", Card) };

    /// <summary>Hangs from the left hand.</summary>
    public static void AddBasket(MeshBuilder mesh, Color color)
    {
        // The basket's floor lies this drop below the origin of the hand, and the measurements
        // below are taken from that floor upward.
        const float height = 0.18f, halfWidth = 0.1f, halfLength = 0.17f, drop = 0.37f;
        // The drop cancels out once the basket is lowered, which leaves the handle at Grasp + 0.01
        // below the hand's origin, whatever the drop.
        var grasp = new Vector3(0.03f, drop - Limbs.Grasp - 0.01f, 0);
        mesh.At(new(-0.02f, -drop, 0), basket =>
        {
            basket.Paint(color.Darker(0.3f)).Box(new(0, 0.006f, 0), new(1.7f * halfWidth, 0.012f, 1.8f * halfLength));
            for (int side = 0; side < 4; side++)
            {
                // Even sides are the short walls, 0.2 wide and 0.17 from the middle; odd sides are
                // the long ones, 0.34 wide and 0.1 from the middle. The yaw then turns each to its
                // place.
                var (along, outward) = side % 2 == 0 ? (halfWidth, halfLength) : (halfLength, halfWidth);
                basket.At(Vector3.Zero, Rotations.Yaw(90 * side), wall => AddBasketWall(wall, color, new Vector3(along, height, outward)));
            }

            basket.Paint(Palette.Ink).Rod(grasp with { Z = -0.06f }, grasp with { Z = 0.06f }, 0.009f, sides: 4);
            foreach (int end in (int[])[-1, 1]) basket.Rod(grasp with { Z = end * 0.056f }, new(0, height, end * halfLength), 0.008f, sides: 4);
        });
    }

    /// <summary>A slotted wall that faces +Z and flares towards its upper corner.</summary>
    private static void AddBasketWall(MeshBuilder wall, Color color, Vector3 corner)
    {
        const float flare = 0.02f, slotPitch = 0.045f;
        // Maps across from -1 to 1 and up from 0 to 1 onto the slanted wall. The flare is taken
        // off the width and the distance alike, so neighbouring walls still meet along their
        // slanted corners.
        Vector3 On(float across, float up) => new(across * (corner.X - flare * (1 - up)), up * corner.Y, corner.Z - flare * (1 - up));

        Vector3[] outline = [On(-1, 0), On(1, 0), On(1, 1), On(-1, 1)];
        wall.Paint(color).Polygon(Vector3.UnitZ, outline).Paint(color.Darker(0.2f)).Polygon(-Vector3.UnitZ, outline)
            .Paint(color.Lighter(0.25f)).Box(On(0, 1), new(2 * corner.X + 0.014f, 0.022f, 0.014f));

        // Rounds down to whole slots: 4 on a short wall (0.2 / 0.045 = 4.4) and 7 on a long one
        // (7.6).
        int slots = (int)(2 * corner.X / slotPitch);
        // The slots are dark paint and not holes, raised by 0.002 so that they don't flicker
        // against the wall.
        wall.Paint(color.Darker(0.45f)).At(Vector3.UnitZ * 0.002f, outside => outside.Each(Enumerable.Range(0, slots), (_, slot) =>
        {
            // Each slot fills the middle 0.4 of its share, within 0.9 of the half width. With 4
            // slots the first runs from -0.765 to -0.585, and the last mirrors it.
            var (left, right) = (((slot + 0.3f) / slots - 0.5f) * 1.8f, ((slot + 0.7f) / slots - 0.5f) * 1.8f);
            outside.Polygon(Vector3.UnitZ, On(left, 0.18f), On(right, 0.18f), On(right, 0.78f), On(left, 0.78f));
        }));
    }

    // Pinched by one end, and tipped up towards the eyes across the counter.
    private static Node HeldOut(Skeleton skeleton, string name, Mesh mesh) => skeleton[Joint.RightWrist].Add(
        new Node(name, new Vector3(-0.03f, -0.105f, 0.04f)) { LocalRotation = Rotations.Euler(72, 0, 0), Active = false }
            .With(new MeshRenderer(mesh) { CastsShadow = false })
            .With(new BoxCollider(TapArea, new Vector3(-0.06f, 0.02f, 0)) { IsTrigger = true }));

    /// <summary>
    /// Each layer must lie further out than the one it covers: paper to 0.0005, frame at 0.001,
    /// corner marks at 0.0016.
    /// </summary>
    private static void AddNote(MeshBuilder note, Color ink) => note.At(new(-0.08f, 0.02f, 0), face => face
        .Paint(Color.Lerp(ink, Palette.Cream, 0.8f)).Box(Vector3.Zero, new(0.2f, 0.095f, 0.001f))
        .Paint(ink).Panel(new(0, 0, 0.001f), Vector3.UnitZ, new(0.182f, 0.077f))
        .Paint(Color.Lerp(ink, Palette.Cream, 0.7f)).Blob(new(0, 0, 0.001f), new(0.028f, 0.03f, 0.001f), sides: 10)
        .Panel(new(0.068f, 0.02f, 0.0016f), Vector3.UnitZ, new(0.022f, 0.016f))
        .Panel(new(-0.068f, -0.02f, 0.0016f), Vector3.UnitZ, new(0.022f, 0.016f)));
}
