namespace Quorvane.Tallycart.Gameplay;

/// <summary>The speech bubble and the thief icon over a customer's head. They always face the screen.</summary>
public sealed class OverheadUI : Component
{
    /// <summary>Bubbles face the screen side by side, so two nearly level with each other would cut into each other: this keeps them apart in depth.</summary>
    private const float DepthGap = 0.03f;

    private static readonly List<OverheadUI> running = [];
    private static long spacedOutIn = -1;

    private Vector3 home;
    private float depth;

    public required WorldLabel dialogText { get; init; }
    public required Node thiefIcon { get; init; }

    private bool IsShowing => dialogText.Text != "" || thiefIcon.Active;

    public void ShowDialog(string dialog, float time)
    {
        dialogText.Text = dialog;
        StartRoutine(ClearDialog(time));
    }

    public void ShowThiefIcon() => thiefIcon.Active = true;

    public void HideThiefIcon() => thiefIcon.Active = false;

    protected override void OnCreate()
    {
        home = Node.LocalPosition;
        dialogText.Text = "";
        HideThiefIcon();
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    protected override void OnLateUpdate()
    {
        Node.Rotation = View.Rotation;
        if (spacedOutIn == Time.Frame) return;
        spacedOutIn = Time.Frame;
        SpaceOut();
    }

    /// <summary>
    /// Slides each shown bubble back along its line of sight until it lies behind every nearer one, and grows it to match,
    /// so that it looks just the same and the nearer bubble stands whole in front of it.
    /// </summary>
    private static void SpaceOut()
    {
        foreach (var overhead in running)
        {
            (overhead.Node.LocalPosition, overhead.Node.LocalScale) = (overhead.home, Vector3.One);
            overhead.depth = Vector3.Dot(overhead.Node.Position - View.Position, View.Forward);
        }

        running.Sort(static (a, b) => a.depth.CompareTo(b.depth));
        float least = 0;
        foreach (var overhead in running)
        {
            if (!overhead.IsShowing || overhead.depth <= 0) continue;
            float depth = Math.Max(overhead.depth, least);
            least = depth + DepthGap;
            if (depth == overhead.depth) continue;

            float growth = depth / overhead.depth;
            overhead.Node.Position = View.Position + (overhead.Node.Position - View.Position) * growth;
            overhead.Node.LocalScale = new Vector3(growth);
        }
    }

    private Routine ClearDialog(float time)
    {
        yield return Wait.Seconds(time);
        dialogText.Text = "";
    }
}
