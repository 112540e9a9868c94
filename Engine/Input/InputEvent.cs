namespace Quorvane.Tallycart.Engine;

/// <summary>What a host posts to <see cref="Input"/>. Positions are pixels from the window's top left.</summary>
public abstract record InputEvent;

/// <param name="Letter">The upper-case letter A to Z that the key has in the user's layout, if any.</param>
public sealed record KeyEvent(Key Key, bool IsDown, char? Letter = null) : InputEvent;

public enum PointerPhase { Down, Move, Up, Cancel }

/// <summary>The mouse with its left button, or one finger.</summary>
public sealed record PointerEvent(int Id, PointerPhase Phase, Vector2 Position) : InputEvent
{
    public const int MouseId = 0;
}

/// <summary>Raw mouse movement in counts, down positive. It goes on while the cursor is locked.</summary>
public sealed record MouseMotionEvent(Vector2 Delta) : InputEvent;

/// <summary>Wheel notches, positive away from the user.</summary>
public sealed record WheelEvent(float Notches) : InputEvent;

public sealed record FocusLostEvent : InputEvent;
