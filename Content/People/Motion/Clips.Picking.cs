/*
 * Builds the clips for taking a product from a low, medium or high shelf. The three differ only in
 * the stance at full reach; Pick puts the shared steps around it, from standing through stepping
 * in to reading the label and letting go over the basket. Planted fills in the motion between
 * those stances.
 */
using static Quorvane.Tallycart.Engine.Hand;

namespace Quorvane.Tallycart.Content;

// A shopper stands a metre from the middle of a unit, so each pick is a step in and a long reach.
internal static partial class Clips
{
    /// <summary>
    /// Both the moment the hand arrives and the time of the OnPick event, so the product is taken
    /// just as it is reached. It must lie between the neighbouring keys at 0.2 and 0.72.
    /// </summary>
    private const float GraspAt = 0.5f;

    private static AnimationClip PickLow() => Pick("PickLow", new Stance()
        .Hips(down: 0.36f, ahead: 0.02f).Foot(Right, 0.26f).Foot(Left, 0, pitch: 35).Chest(lean: 56, twist: -12).Head(nod: -24)
        .Arm(Right, raise: 100, bend: 8, spread: 0, wrist: -20).Arm(Left, raise: 10, bend: 80, spread: 22, wrist: 34));

    private static AnimationClip PickMedium() => Pick("PickMedium", new Stance()
        .Hips(down: 0.04f, ahead: 0.14f).Foot(Right, 0.26f).Chest(lean: 16, twist: -16).Head(nod: -2, turn: 14)
        .Arm(Right, raise: 84, bend: 12, spread: 0, across: -6).Arm(Left, raise: 6, bend: 20, wrist: 10));

    /// <summary>
    /// The negative down lifts the hips by 0.03 for the extra height, and both feet are pitched to
    /// go with it.
    /// </summary>
    private static AnimationClip PickHigh() => Pick("PickHigh", new Stance()
        .Hips(down: -0.03f, ahead: 0.18f).Foot(Right, 0.24f, pitch: 22).Foot(Left, 0, pitch: 34).Chest(lean: 8, twist: -16, tilt: 5)
        .Head(nod: -20, turn: 14).Brows(3).Arm(Right, raise: 124, bend: 8, spread: 0, across: -6, wrist: 30)
        .Arm(Left, raise: -4, bend: 16, wrist: 6));

    /// <summary>Reaches, has a look at the label, and drops the product into the basket.</summary>
    private static AnimationClip Pick(string name, Stance reaching)
    {
        // Reading and dropping share this left arm, so the basket is held steady while the right
        // hand moves over to it.
        static Stance BasketOut() => new Stance().Arm(Left, raise: 22, bend: 40, spread: 0, across: 24, wrist: 62);

        var stepping = new Stance().Hips(down: 0.02f, ahead: 0.03f).Foot(Right, 0.12f, lift: 0.06f).Chest(lean: 8).Arm(Right, raise: 25, bend: 70);
        var reading = BasketOut().Head(nod: 18, turn: 6, tilt: 6).Brows(2).Arm(Right, raise: 24, bend: 80, across: 16, wrist: 8);
        var dropping = BasketOut().Chest(lean: 3).Head(nod: 26, turn: -6).Arm(Right, raise: 30, bend: 38, spread: 0, across: 30, wrist: -22)
            .Release(new(0, 0.02f, -0.2f));
        // Linear, because Planted has already eased the keys it returns; another easing would make
        // the motion halt at each of them.
        return new(name, Planted((0, new Stance()), (0.2f, stepping), (GraspAt, reaching),
            (0.72f, reaching), (1.15f, reading), (1.5f, dropping)))
        {
            Easing = Ease.Linear,
            Events = [(GraspAt, "OnPick")],
        };
    }
}
