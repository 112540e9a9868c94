/*
 * Builds the lettered name board and the dial that shows whether the shop is open. Name wraps the
 * board from NameBoard with the StoreTitle behaviour and an inactive camera for it to use. Open
 * puts a fixed stand and a turning dial on one Piece, with HalfDial supplying two halves for each
 * side of the wall. The dial relies on nested rotations: the axle lays it through the wall, and
 * HalfDial undoes that tilt for its lettering.
 */
using static Quorvane.Tallycart.Content.FloorPlan;

namespace Quorvane.Tallycart.Content;

/// <summary>The two signs that the player can use.</summary>
internal static class StoreSigns
{
    private const float DialRadius = 0.42f;
    private const float DialHeight = 1.36f;
    /// <summary>
    /// Measured from the middle of the wall. The stand must reach further than the dial, here by
    /// 0.03, or the lower half would show in front of it.
    /// </summary>
    private const float StandDepth = HalfWall + 0.07f;
    private const float DialDepth = HalfWall + 0.04f;

    /// <summary>The lettering on the fascia.</summary>
    public static WorldLabel NameBoard()
    {
        // Leaves 1.3 free at each end, which clears the cart badges: they are centred 0.75 from
        // the ends with a radius of 0.3, and so reach 1.05. The height of the field is also the
        // text size.
        var field = new Vector2(Shop.X.Length - 2.6f, ShopFronts.Fascia.Length - 0.2f);
        var node = new Node("Name sign", new(Shop.X.Middle, ShopFronts.Fascia.Middle, -HalfWall - ShopFronts.FasciaProud - 0.01f))
        {
            new BoxCollider(new(Shop.X.Length, ShopFronts.Fascia.Length, 0.1f)),
        };
        return node.Add(new WorldLabel(new TextStyle(field.Y, Align: TextAlign.Center), field) { Glow = 1 });
    }

    public static Node Name()
    {
        // Aimed below the sign, which then shows above the keyboard.
        var camera = new Node("Sign camera", new(Shop.X.Middle, 3, -7.5f)) { LocalRotation = Rotations.Euler(9, 0, 0), Active = false };
        camera.Add(new Camera { FieldOfView = 50 });
        // The behaviour gets the camera by reference, so the camera must exist first. It is added
        // beside the board and not under it.
        var board = NameBoard().Node.With(new StoreTitle { roofCamera = camera, interactionHint = Strings.World("Hint_NameSign") });
        return new Node("Name") { board, camera };
    }

    /// <summary>
    /// A dial that reaches through the wall by the door, whose lower half is hidden in a stand.
    /// Unlike a hanging card, it tells the shopkeeper the same as the street.
    /// </summary>
    public static Node Open()
    {
        var stand = new Piece("Open sign", new(1.62f, 0, 0));
        var body = Stretch.Around(0, 2 * DialRadius + 0.08f);
        stand.Mesh.Paint(Palette.Paper).Slab(body, new(0.9f, DialHeight), StandDepth, StandDepth, bevel: 0.015f)
            .Paint(Palette.Oak).Slab(body.Inset(-0.015f), Stretch.Around(DialHeight, 0.05f), StandDepth + 0.015f,
                StandDepth + 0.015f, bevel: 0.01f);

        // The sign turns about its own Y, which is laid through the wall.
        var dial = new Node("Dial") { new BoxCollider(new(2 * DialRadius, 4 * HalfWall, 2 * DialRadius)) { IsTrigger = true } };
        dial.Add(new StoreSign { interactionHint = Strings.World("Hint_OpenSign") });
        // The quarter turn belongs to the axle, which leaves the dial's own rotation free for the
        // sign to change.
        stand.Add(new Node("Axle", new(0, DialHeight, 0)) { LocalRotation = Rotations.Euler(90, 0, 0) }).Add(dial);

        // The hours are read once, when the sign is built. Minutes are padded to two digits and
        // hours are not, as in 8:05.
        var hours = GameConfig.Instance.OpenTime;
        foreach (float side in (float[])[0, 180])
        {
            // The two words are half a turn apart on both sides of the wall. As built, Closed is
            // up and Open is down behind the stand; half a turn of the dial swaps them for both
            // sides at once.
            dial.Add(HalfDial(Strings.World("Sign_Closed"), Palette.Coral.Darker(0.1f), side, roll: 0));
            dial.Add(HalfDial(Strings.World("Sign_Open"), Palette.Leaf.Darker(0.15f), side, roll: 180));
            var notice = new Piece("Opening hours", yaw: side);
            notice.Lettering($"{hours.StartHour}:{hours.StartMinute:00} – {hours.EndHour}:{hours.EndMinute:00}",
                body.Inset(0.08f), new(1.02f, 1.2f), StandDepth + 0.004f, Palette.DeepTeal);
            stand.Add(notice.Build());
        }

        return stand.Build();
    }

    private static Node HalfDial(LocalizedString word, Color color, float side, float roll)
    {
        const int Steps = 14;
        // Gives 15 points for 14 steps, from (radius, 0) over the top at i = 7 to (-radius, 0).
        // The closing edge is the flat side of the half.
        static Vector2[] Arch(float radius) =>
            [.. Enumerable.Range(0, Steps + 1).Select(i =>
                radius * new Vector2(MathF.Cos(MathF.PI * i / Steps), MathF.Sin(MathF.PI * i / Steps)))];

        var half = new Piece("Half dial") { CastsShadow = false };
        // The prism runs from the middle of the wall to DialDepth on one side, so the half on the
        // other side fills the rest. Colour and letters lie 0.003 and 0.006 further out to stay
        // visible.
        half.Mesh.Paint(Palette.Paper, glow: 0.5f).Prism(new(0, 0, -DialDepth / 2), Arch(DialRadius), DialDepth)
            .Paint(color, glow: 0.8f).Polygon(-Vector3.UnitZ,
                [.. Arch(DialRadius - 0.025f).Select(point => new Vector3(point, -DialDepth - 0.003f))]);
        half.Lettering(word, Stretch.Around(0, 1.5f * DialRadius), new(0.05f, 0.27f), DialDepth + 0.006f, Color.White, glow: 1);

        var node = half.Build();
        // The -90 cancels the axle's 90, so side and roll act as if the half stood upright: side
        // picks the face of the wall, roll picks up or down.
        node.LocalRotation = Rotations.Euler(-90, 0, 0) * Rotations.Euler(0, side, roll);
        return node;
    }
}
