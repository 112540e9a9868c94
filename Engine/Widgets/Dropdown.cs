namespace Quorvane.Tallycart.Engine;

/// <summary>A button that shows the chosen option, and opens a list of all of them over everything else.</summary>
public sealed class Dropdown : Button
{
    private const float ListGap = 4;

    private readonly Label caption;

    public Dropdown(Label caption) => (this.caption, OnClick) = (caption, OpenList);

    /// <summary>Raised when the player chooses another option.</summary>
    public event Action<int>? Changed;

    public required Func<Widget> CreateList { get; init; }

    /// <summary>Makes an option's row from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> CreateOption { get; init; }

    public IReadOnlyList<string> Options { get; private set; } = [];
    public int Value { get; private set; }

    public void SetOptions(IReadOnlyList<string> options, int value = 0) => (Options, Value, caption.Text) = (options, value, options[value]);

    private void OpenList()
    {
        var list = CreateList();
        var popup = new Widget("Options") { Width = Fill, Height = Fill, CatchesPointer = true }.With(list);
        Screen.RootOf(this).Add(popup);
        popup.OnClick = popup.Destroy;
        popup.Add(new Popup(this, list));
        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            var option = CreateOption(Options[i], i == Value);
            option.OnClick = () =>
            {
                popup.Destroy();
                Choose(index);
            };
            list.Add(option);
        }

        HangBelow(list);
    }

    private void HangBelow(Widget list)
    {
        (list.Anchor, list.Width) = (Anchors.TopLeft, Rect.Width);
        list.AnchoredPosition = new Vector2(Rect.Left, Math.Min(Rect.Bottom + ListGap, Screen.Size.Y - list.Measure(Rect.Width).Y));
    }

    private void Choose(int index)
    {
        if (index == Value) return;
        SetOptions(Options, index);
        Changed?.Invoke(index);
    }

    /// <summary>The list must not stay open when a key closes or covers the screen that it came from.</summary>
    private sealed class Popup(Dropdown owner, Widget list) : Component
    {
        private readonly float timeScale = Time.Scale;

        protected override void OnUpdate()
        {
            if (!owner.IsUsable || Time.Scale != timeScale) Node.Destroy();
            else owner.HangBelow(list); // the window may have been resized
        }
    }
}
