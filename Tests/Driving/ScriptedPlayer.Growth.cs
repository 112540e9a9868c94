namespace Quorvane.Tallycart.Tests;

// The chores of a growing store: purchases, staff, new furniture and labels.
public sealed partial class ScriptedPlayer
{
    /// <summary>How far ahead a carried piece floats while the player looks at the floor.</summary>
    private const float CarryDistance = 1.5f;

    public ScriptedPlayer Buy(License license) => AtComputer("Tab_Licenses", () => Screen.Click("Office_Buy", beside: license.Name));

    public ScriptedPlayer Buy(Expansion expansion) => AtComputer("Tab_Expansions", () => Screen.Click("Office_Buy", beside: expansion.Name));

    public ScriptedPlayer PayBills() => AtComputer("Tab_Bills", () => Screen.Click("Bills_PayAll"));

    public ScriptedPlayer Hire(EmployeeType type, int point = 0) => AtComputer("Tab_Staff", () =>
        Screen.Click(Scene.FindAll<EmployeeListing>().Where(card => card.typeLabel.Text == type.ToString()).ElementAt(point).hireButton));

    public ScriptedPlayer CollectReward()
    {
        if (IsTouch) Screen.Click(Scene.Find<MissionTracker>()!.rewardButton);
        else Screen.Press(Key.M);
        return this;
    }

    /// <summary>Unpacks the held furniture box and puts the piece down, as soon as nobody is in the way. The yaw is a quarter turn.</summary>
    public ScriptedPlayer Unpack(Vector3 spot, float yaw)
    {
        var facing = Rotations.Yaw(yaw).Rotate(Vector3.UnitZ);
        WalkTo(spot + facing * (CarryDistance + 0.5f)).WalkTo(spot, CarryDistance + 0.1f);
        LookAt(spot).Press(ActionType.Open);
        game.RunUntil(() => Offered.Contains(ActionType.Rotate));
        for (float turned = 0; turned < (yaw + 360) % 360; turned += 90) Press(ActionType.Rotate).Wait(SlideSeconds);
        for (int tries = 0; State == PlayerState.Moving; tries++)
        {
            if (tries == 30) throw new PlayException($"No room for furniture at {spot}.");
            Press(ActionType.Place).Wait(SlideSeconds);
        }

        return this;
    }

    /// <summary>Labels an empty shelf with something that the warehouse has.</summary>
    public ScriptedPlayer Label(Shelf shelf, Product product)
    {
        FaceShelf(shelf).Press(ActionType.Label);
        if (Scene.Find<StorageProductUI>(row => row.nameText.Text == product.Name) is { } choice) Screen.Click(choice.Widget);
        return Press(ActionType.Return);
    }

    private ScriptedPlayer AtComputer(string tab, Action work)
    {
        UseComputer(tab);
        work();
        return Press(ActionType.Return);
    }
}
