namespace Quorvane.Tallycart.UI;

/// <summary>Renames and colours the store, live on its sign. Each on-screen key types its own name. There is no cancelling.</summary>
public sealed class VirtualKeyboard : UIPanel
{
    private readonly KeyRepeat heldBackspace = new();
    private ITextReceiver? target;
    private Action? onComplete;

    /// <summary>In the PC control mode, hide the on-screen keys and read the real keyboard.</summary>
    public bool disableVirtualKeyboardOnPC { get; init; }

    public required Slider redSlider { get; init; }
    public required Slider greenSlider { get; init; }
    public required Slider blueSlider { get; init; }

    /// <summary>Its first child always shows; the others are the rows of keys.</summary>
    public required Widget mainPanel { get; init; }

    private bool isMobileControl => IsMobileMode || !disableVirtualKeyboardOnPC;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var key in Node.SelfAndDescendants().OfType<Button>())
        {
            if (key.Get<HeldButton>() is { } held) held.OnPress = _ => Append(key.Name);
            else key.OnClick = () => Append(key.Name);
        }

        Widget.OnClick = Close;
    }

    protected override void OnEnable() => StoreEvents.OnStoreNameChangeRequested += HandleStoreNameChangeRequested;

    protected override void OnDisable()
    {
        StoreEvents.OnStoreNameChangeRequested -= HandleStoreNameChangeRequested;
        Input.IsTyping = false;
    }

    protected override void OnStart()
    {
        foreach (var row in mainPanel.Children.Skip(1)) row.Active = isMobileControl;
        InitializeColorSliders();
    }

    protected override void OnUpdate()
    {
        if (isMobileControl || isGamePaused) return;
        for (int i = 0; i < Input.KeyPresses.Count && IsVisible; i++) HandleKeyInput(Input.KeyPresses[i]);
        RepeatBackspace();
    }

    /// <summary>A held backspace beats as the key on screen does, whatever the system's own repeat is set to.</summary>
    private void RepeatBackspace()
    {
        var backspace = Input.State(Key.Backspace);
        if (backspace.WasPressed) heldBackspace.Press();
        if (!backspace.IsHeld || !IsVisible) heldBackspace.Release();
        for (int due = heldBackspace.Count(Time.Delta); due > 0; due--) Append("Back");
    }

    private void InitializeColorSliders()
    {
        if (Color.TryParseHtml(Data.NameColor, out var saved)) (redSlider.Value, greenSlider.Value, blueSlider.Value) = (saved.R, saved.G, saved.B);
        foreach (var slider in (Slider[])[redSlider, greenSlider, blueSlider]) slider.Changed += UpdateColor;
    }

    private void UpdateColor(float value) => target?.Color = new Color(redSlider.Value, greenSlider.Value, blueSlider.Value);

    private void HandleStoreNameChangeRequested(ITextReceiver target, Action? onComplete)
    {
        (this.target, this.onComplete, Input.IsTyping) = (target, onComplete, true);
        ShowUI();
    }

    private void HandleKeyInput(KeyEvent press)
    {
        string? input = press.Key switch
        {
            Key.Backspace => "Back",
            Key.Enter or Key.KeypadEnter => "Enter",
            Key.Space => "Space",
            _ => press.Letter?.ToString(),
        };
        if (input is not null) Append(input);
    }

    private void Append(string input)
    {
        string text = target!.Text;
        if (input == "Enter") Close();
        else if (input == "Back") target.Text = Erased(text);
        else if (text.Length < GameConfig.Instance.StoreNameMaxCharacters) target.Text = text + (input == "Space" ? " " : input);
        Play(AudioID.Click);
    }

    /// <summary>
    /// Takes the last character the player sees away. A name from a file can run on past the sign's ellipsis, and the first press
    /// takes the hidden rest that the ellipsis stands for, so that the sign answers at once.
    /// </summary>
    private static string Erased(string text)
    {
        int shown = GameConfig.Instance.StoreNameShownCharacters;
        return text.Length > shown ? OneLine.Start(text, shown).TrimEnd() : WithoutLastCharacter(text);
    }

    // A character is a whole code point, so that one press takes an emoji away and never leaves half of it.
    private static string WithoutLastCharacter(string text) =>
        text.Length > 1 && char.IsSurrogatePair(text[^2], text[^1]) ? text[..^2] : text[..Math.Max(0, text.Length - 1)];

    private void Close()
    {
        onComplete?.Invoke();
        (onComplete, Input.IsTyping) = (null, false);
        HideUI();
    }
}
