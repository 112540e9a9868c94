/*
 * Paints a face onto the skull, with positions given as degrees around and up from straight ahead.
 * Skin, mouth, hair and head pieces go on the head joint, while eyes, pupils, brows and the
 * gasping mouth get joints of their own so that animation can move them apart from the head.
 * Overlapping features use rising multiples of Layer, from cheeks at 1 to teeth at 5, so that the
 * later ones stay in front.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>The head and all that is on it.</summary>
internal static class Face
{
    /// <summary>
    /// Headwear centres its lenses on these angles too, so glasses follow the eyes.
    /// </summary>
    public const float EyesApart = 23, EyesUp = 1;

    private const float MouthUp = -25;

    // Features are painted on in layers this far apart.
    private const float Layer = 0.0013f;

    private static readonly Color Dark = Color.Hex(0x2A1E20), Lips = Color.Hex(0x6E2A2C), Blush = Color.Hex(0xE8695E);

    public static void Add(MeshBuilder mesh, Look look)
    {
        mesh.OnJoint(Joint.Head).At(Skull.Center, head =>
        {
            AddSkin(head, look.Skin);
            AddSmile(head, look.IsGrinning);
            look.HairStyle(head.Paint(look.HairColor, gloss: 0.25f));
            // The hair colour is set again for each piece, because glasses or a hat leave their
            // own paint behind, and a beard uses whatever the brush holds.
            foreach (var piece in look.HeadPieces) piece(head.Paint(look.HairColor));
        });

        foreach (var side in Limbs.Sides) AddEye(mesh, look, side.Sign());
        // The negative lift puts this mouth below the skin, hidden until its joint moves forward.
        mesh.OnJoint(Joint.Gasp).Paint(Lips).Spot(0, MouthUp - 2, 13, 8, lift: -0.008f);
    }

    private static void AddSkin(MeshBuilder head, Color skin)
    {
        // Turn and rise run from 0 to 1, which become 0 to 360 degrees around and -90 to 90 up.
        head.Paint(skin).Sheet(16, 10, (turn, rise) => Skull.At(turn * 360, rise * 180 - 90));
        head.Paint(Color.Lerp(skin, Blush, 0.22f).Darker(0.04f)).Blob(Skull.At(0, -10).Point, new(0.021f, 0.018f, 0.022f));
        foreach (int side in (int[])[-1, 1])
        {
            head.Paint(Color.Lerp(skin, Blush, 0.12f)).Blob(Skull.At(side * 90, -6).Point, new(0.02f, 0.033f, 0.016f), sides: 6);
            head.Paint(Color.Lerp(skin, Blush, 0.28f)).Spot(side * 38, -16, 9, 5.5f, Layer);
            head.Paint(Dark).Stroke(side * EyesApart, EyesUp, 7, weight: 2, bow: -2.5f, Layer); // the shut eye, behind the open one
        }
    }

    private static void AddSmile(MeshBuilder head, bool isGrinning)
    {
        if (!isGrinning)
        {
            head.Paint(Lips).Stroke(0, MouthUp + 1, 13, weight: 2.6f, bow: -4, 4 * Layer);
            return;
        }

        // The lips are 8 thick and the teeth 3.4, one layer further out, so a dark rim is left
        // around the white.
        head.Paint(Lips).Stroke(0, MouthUp + 2, 15, weight: 8, bow: -5, 4 * Layer);
        head.Paint(Color.White).Stroke(0, MouthUp + 1.4f, 11.5f, weight: 3.4f, bow: -2.5f, 5 * Layer);
    }

    private static void AddEye(MeshBuilder mesh, Look look, int side)
    {
        float around = side * EyesApart;
        mesh.OnJoint(Joint.Eyes).Paint(Color.White).Spot(around, EyesUp, 9.5f, 9.5f, 2 * Layer);
        mesh.Paint(Dark).Stroke(around + side * 0.5f, EyesUp + 5.2f, look.HasLashes ? 10.5f : 8.5f, weight: look.HasLashes ? 3.2f : 1.6f,
            bow: 4, 4 * Layer, slant: look.HasLashes ? side * 0.8f : 0);
        // Pupils sit a degree towards the nose, at 22 and -22, but both glints shift by +2.2, to
        // 24.2 and -19.8, as if lit from one side.
        mesh.OnJoint(Joint.Pupils).Paint(Dark).Spot(around - side, EyesUp + 0.6f, 6.6f, 7.4f, 3 * Layer)
            .Paint(Color.White).Spot(around - side + 2.2f, EyesUp + 3.2f, 2, 2, 4 * Layer, sides: 6);
        mesh.OnJoint(Joint.Brows).Paint(look.HairColor.Darker(0.25f))
            .Stroke(around + side, EyesUp + 15.5f, 9.5f, weight: look.HasLashes ? 2.6f : 4.2f, bow: 2, 3 * Layer, slant: side * -1);
    }
}
