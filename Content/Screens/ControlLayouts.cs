using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>The key prompts and the touch controls.</summary>
internal static class ControlLayouts
{
    private const float TouchSize = 92;
    private const float LookPadSensitivity = 2;

    // On a touch screen each action keeps its place, so that a held finger never loses its button. Those sharing a place never show together.
    private static readonly Control[] controls =
    [
        new(ActionType.Open, Key.E, "Action_Open", Icons.OpenBox, 0, 1),
        new(ActionType.Close, Key.C, "Action_Close", Icons.Box, 0, 1),
        new(ActionType.Place, Key.F, "Action_Place", Icons.PutDown, 0, 0),
        new(ActionType.Take, Key.T, "Action_Take", Icons.Lift, 1, 0),
        new(ActionType.Throw, Key.G, "Action_Throw", Icons.Throw, 1, 1),
        new(ActionType.Rotate, Key.R, "Action_Rotate", Icons.Turn, 1, 0),
        new(ActionType.Pack, Key.X, "Action_Pack", Icons.Box, 1, 1),
        new(ActionType.Price, Key.V, "Action_Price", Icons.Tag, 1, 1),
        new(ActionType.Label, Key.B, "Action_Label", Icons.Certificate, 1, 1),
        new(ActionType.Return, Key.Q, "Action_Return", Icons.Undo, 0, 0),
    ];

    public static Widget ActionPrompts() => new Column(Theme.TightGap).At(Anchors.BottomRight, -Theme.Margin, -Theme.Margin).With(controls.Select(control =>
        Pressable(control.Action.ToString(), Theme.Glass, KeyCap(control.Key), Caption(control.Caption, Theme.Strong).Sized(Fill))
            .Sized(176)
            .With(new ActionPrompt { actionType = control.Action, key = control.Key, allowHold = control.Repeats })));

    public static Widget ActionButtons() => Cover("Action buttons", catchesPointer: false).With(controls.Select(control =>
        TouchButton(control.Action.ToString(), control.Caption, control.Icon, Theme.Glass, control.Column, control.Row)
            .With(new ActionButton { actionType = control.Action, allowHold = control.Repeats })));

    public static Button InteractButton()
    {
        var button = TouchButton("Interact", "Action_Use", Icons.Hand, Theme.Accent, 2, 0);
        button.PointerDown += () => VirtualInput.SetButton("Interact", isDown: true);
        button.PointerUp += () => VirtualInput.SetButton("Interact", isDown: false);
        button.PointerExit += () => VirtualInput.SetButton("Interact", isDown: false);
        return button;
    }

    /// <summary>The look pad under the whole screen, and the joystick on it.</summary>
    public static Widget Sticks(bool isTouch) => Cover("Sticks", catchesPointer: false).With(!isTouch ? [] :
    [
        new Touchpad { XAxis = "Look X", YAxis = "Look Y", Sensitivity = LookPadSensitivity }.Sized(Fill, Fill),
        new Joystick { XAxis = "Horizontal", YAxis = "Vertical", Radius = 90, Background = Theme.Glass.WithAlpha(0.45f), Border = Theme.Edge }
            .Sized(180, 180).At(Anchors.BottomLeft, 48, -40),
    ]);

    public static Button PauseButton(bool isTouch, Action togglePause)
    {
        var button = IconButton("Pause", Icons.Pause, Theme.Glass).Sized(56, 56);
        (button.Active, button.OnClick) = (isTouch, togglePause);
        return button;
    }

    public static Widget Reminder(bool isTouch)
    {
        Widget[] lines = isTouch ? [Caption("Help_Touch", Theme.Body).Sized(300)] :
        [
            Line("Help_Walk", KeyCap(Key.W), KeyCap(Key.A), KeyCap(Key.S), KeyCap(Key.D)),
            Line("Help_Use", Glyph(Icons.Hand)),
            Line("Help_Sign", Glyph(Icons.Shop)),
            Line("Help_Cursor", KeyCap("Alt")),
            Line("Help_Pause", KeyCap("Esc")),
        ];
        return new Column(Theme.TightGap).AsChip().At(Anchors.BottomLeft, Theme.Margin, isTouch ? -240 : -Theme.Margin)
            .With(lines).With(new AutoHide { waitDuration = 12 });

        static Row Line(string key, params Widget[] keys) => new Row(Theme.TightGap).With(keys).With(Caption(key, Theme.Body with { Wraps = false }));
    }

    private static Button TouchButton(string name, string caption, string icon, Color color, int column, int row) =>
        new Button(name) { Width = TouchSize + 12, Height = TouchSize - 12, Background = color, Radius = 20, Border = Theme.Edge }
            .At(Anchors.BottomRight, -Theme.Margin - column * (TouchSize + 22), -Theme.TightGap - row * TouchSize)
            .With(new Column(2).With(Glyph(icon, size: 28), Caption(caption, Theme.Small.Centered() with { Weight = FontWeight.SemiBold })));

    private sealed record Control(ActionType Action, Key Key, string Caption, string Icon, int Column, int Row)
    {
        public bool Repeats => Action is ActionType.Place or ActionType.Take;
    }
}
