namespace Quorvane.Tallycart.Engine;

/// <summary>Keys by physical position, named after what a US keyboard has there.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Backspace, Enter, KeypadEnter, Escape, LeftAlt, Up, Down, Left, Right,

    /// <summary>Any other position. It matters only for the letter it types.</summary>
    Other,
}
