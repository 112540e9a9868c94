namespace Quorvane.Tallycart.Gameplay;

/// <summary>The speech bubble and the thief icon over a customer's head. They always face the screen.</summary>
public sealed class OverheadUI : Component
{
    public required WorldLabel dialogText { get; init; }
    public required Node thiefIcon { get; init; }

    public void ShowDialog(string dialog, float time)
    {
        dialogText.Text = dialog;
        StartRoutine(ClearDialog(time));
    }

    public void ShowThiefIcon() => thiefIcon.Active = true;

    public void HideThiefIcon() => thiefIcon.Active = false;

    protected override void OnCreate()
    {
        dialogText.Text = "";
        HideThiefIcon();
    }

    protected override void OnLateUpdate() => Node.Rotation = View.Rotation;

    private Routine ClearDialog(float time)
    {
        yield return Wait.Seconds(time);
        dialogText.Text = "";
    }
}
