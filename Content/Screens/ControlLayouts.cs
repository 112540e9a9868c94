/*
 * Builds the on-screen controls for keyboard and touch from one table. ActionPrompts and
 * ActionButtons each go through the table and attach a component that knows the action, so a new
 * action needs only a new row. Touch buttons are counted in columns to the left and rows upwards
 * from the bottom right corner. The interact button, the look pad and the joystick are not in the
 * table: they feed named virtual buttons and axes.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>The key prompts and the touch controls.</summary>
internal static class ControlLayouts
{
    /// <summary>
    /// The computer's footer keeps this width free for the Return control, so both change together.
    /// </summary>
    public const float PromptWidth = 176;

    /// <summary>At the player's look speed, a swipe across half the screen turns the view half round.</summary>
    public const float LookPadSensitivity = 2.8125f;

    private const float TouchWidth = 104, TouchHeight = 84;
    private const float StickSize = 180;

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
        new(ActionType.Label, Key.B, "Action_Label", Icons.Bookmark, 1, 1),
        new(ActionType.Return, Key.Q, "Action_Return", Icons.Undo, 0, 0),
    ];

    /// <summary>
    /// The prompts are stacked in the order of the table, so moving a row there moves its prompt on
    /// the screen.
    /// </summary>
    public static Widget ActionPrompts() => new Column(Theme.TightGap).At(Anchors.BottomRight, -Theme.Margin, -Theme.Margin).With(controls.Select(control =>
        Prompt(control, KeyCap(control.Key)).With(new ActionPrompt { actionType = control.Action, key = control.Key, allowHold = control.Repeats })));

    /// <summary>
    /// The cover spans the screen but does not catch the pointer, so a touch between the buttons
    /// passes through to what lies below.
    /// </summary>
    public static Widget ActionButtons() => Cover("Action buttons", catchesPointer: false).With(controls.Select(control =>
        ActionFace(control).With(new ActionButton { actionType = control.Action, allowHold = control.Repeats })));

    /// <summary>
    /// Takes column 2 of the bottom row, which no action in the table uses. It sets the virtual
    /// button "Interact" and does not call any game code itself.
    /// </summary>
    public static Button InteractButton()
    {
        var button = TouchButton("Interact", "Action_Use", Icons.Hand, Theme.Accent, 2, 0);
        button.PointerDown += () => VirtualInput.SetButton("Interact", isDown: true);
        button.PointerUp += () => VirtualInput.SetButton("Interact", isDown: false);
        // A finger that slides off the button counts as lifted; otherwise the virtual button could
        // stay down.
        button.PointerExit += () => VirtualInput.SetButton("Interact", isDown: false);
        return button;
    }

    /// <summary>What shows only while the player can walk: the reminder, the look pad under the whole screen, and the joystick on it.</summary>
    public static Widget Sticks(bool isTouch) => Cover("Sticks", catchesPointer: false).With(Reminder(isTouch)).With(!isTouch ? [] :
    [
        new Touchpad { XAxis = "Look X", YAxis = "Look Y", Sensitivity = LookPadSensitivity }.Sized(Fill, Fill),
        new Joystick { XAxis = "Horizontal", YAxis = "Vertical", Radius = StickSize / 2, Background = Theme.Glass, Border = Theme.Muted }
            .Sized(StickSize, StickSize).At(Anchors.BottomLeft, 48, -40),
    ]);

    /// <summary>
    /// The button is made in both cases, so that the top bar has a widget to take in, but without
    /// touch it is inactive.
    /// </summary>
    public static Button PauseButton(bool isTouch, Action togglePause)
    {
        var button = IconButton("Pause", Icons.Pause, Theme.Glass).Sized(56, 56);
        (button.Active, button.OnClick) = (isTouch, togglePause);
        return button;
    }

    /// <summary>
    /// Explains the controls for the device in use, with the line about the sign last in both
    /// versions, and carries an AutoHide with a wait of 12.
    /// </summary>
    private static Widget Reminder(bool isTouch)
    {
        var sign = Line("Help_Sign", Glyph(Icons.Shop, Theme.Highlight));
        Widget[] lines = isTouch ? [Line("Help_Touch", Glyph(Icons.Stick)), Line("Help_TouchUse", Glyph(Icons.Hand)), sign] :
        [
            Line("Help_Walk", KeyCap(Key.W), KeyCap(Key.A), KeyCap(Key.S), KeyCap(Key.D)),
            Line("Help_Use", Glyph(Icons.Mouse)),
            Line("Help_Cursor", KeyCap("Alt")),
            Line("Help_Pause", KeyCap("Esc")),
            sign,
        ];
        var reminder = new Column(4).AsChip().With(lines).With(new AutoHide { waitDuration = 12 });
        // The joystick has the bottom left corner on a touch screen, so there the reminder goes to
        // the middle, 60 to the left and away from the buttons.
        return isTouch ? reminder.At(Anchors.Bottom, -60, -Theme.Margin) : reminder.At(Anchors.BottomLeft, Theme.Margin, -Theme.Margin);

        // With a keyboard, the keys are aligned to the right of a column 120 wide, so the captions
        // start at the same place whether a line shows four keys or one. Touch lines show one icon
        // each and need no fixed width. Captions do not wrap, because a line is only 28 high.
        Row Line(string key, params Widget[] keys) => new Row(Theme.Gap) { Height = 28 }.With(
            new Widget { Width = isTouch ? null : 120 }.With(new Row(3).At(Anchors.Right).With(keys)),
            Caption(key, Theme.Body with { Wraps = false }));
    }

    // Return also lies on the computer's dark screen, where glass would not show.
    private static Button Prompt(Control control, Widget symbol) =>
        Pressable(control.Action.ToString(), control.IsReturn ? Theme.Control : Theme.Glass, symbol, Caption(control.Caption, Theme.Strong).Sized(Fill))
            .Sized(PromptWidth);

    /// <summary>
    /// Return is wider than a cell of the grid and is placed here by its own anchor, not by its
    /// column and row.
    /// </summary>
    private static Button ActionFace(Control control) => control.IsReturn
        ? Prompt(control, Glyph(control.Icon)).Sized(PromptWidth, 56).At(Anchors.BottomRight, -Theme.Margin, -Theme.Gap)
        : TouchButton(control.Action.ToString(), control.Caption, control.Icon, Theme.Glass, control.Column, control.Row);

    /// <summary>
    /// A step is one button plus one gap. Column 1, row 1 lies 104 plus a gap further left and 84
    /// plus a gap further up than column 0, row 0, which sits one margin from the corner.
    /// </summary>
    private static Button TouchButton(string name, string caption, string icon, Color color, int column, int row) =>
        new Button(name) { Width = TouchWidth, Height = TouchHeight, Background = color, Radius = 20, Border = Theme.Edge }
            .At(Anchors.BottomRight, -Theme.Margin - column * (TouchWidth + Theme.Gap), -Theme.Margin - row * (TouchHeight + Theme.Gap))
            .With(new Column(2).With(Glyph(icon, size: 30), Caption(caption, Theme.Body.Centered() with { Weight = FontWeight.SemiBold })));

    private sealed record Control(ActionType Action, Key Key, string Caption, string Icon, int Column, int Row)
    {
        /// <summary>
        /// Becomes allowHold on the prompt as well as on the touch button, so both kinds of control
        /// agree on which actions accept a held press.
        /// </summary>
        public bool Repeats => Action is ActionType.Place or ActionType.Take;
        public bool IsReturn => Action is ActionType.Return;
    }
}
