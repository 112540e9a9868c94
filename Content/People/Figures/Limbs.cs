namespace Quorvane.Tallycart.Content;

/// <summary>Everybody's limbs are equally long, so that one set of clips keeps all feet on the ground.</summary>
internal static class Limbs
{
    public const float UpperArm = 0.27f, Forearm = 0.25f;
    public const float Thigh = 0.39f, Shin = 0.38f, AnkleHeight = 0.075f;

    /// <summary>How far the sole reaches behind and ahead of the ankle.</summary>
    public const float Heel = 0.06f, Toe = 0.15f;

    /// <summary>From the wrist to the middle of what the hand holds.</summary>
    public const float Grasp = 0.07f;

    public static readonly Hand[] Sides = [Hand.Left, Hand.Right];

    /// <summary>Which way along X the side lies.</summary>
    public static int Sign(this Hand side) => side == Hand.Left ? -1 : 1;

    public static Joint On(this Joint joint, Hand side) => joint + (int)side;
}
