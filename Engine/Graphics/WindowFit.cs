namespace Quorvane.Tallycart.Engine;

/// <summary>A rectangle on the desktop, in the units that the display reports.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height);

/// <summary>The thickness of the frame that a window manager draws around a window.</summary>
public readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom)
{
    public static readonly WindowFrame None = default;
}

public static class WindowFit
{
    /// <summary>
    /// Where the inside of a window opens so that it and its frame lie on the display's usable area: the largest window
    /// of the wanted shape that fits, but never below the minimum, centred. Null when the wanted size fits as it is,
    /// which leaves the placement to the system.
    /// </summary>
    public static ScreenRect? Within(ScreenRect usable, int width, int height, int minimumWidth, int minimumHeight, WindowFrame frame)
    {
        int roomWidth = usable.Width - frame.Left - frame.Right, roomHeight = usable.Height - frame.Top - frame.Bottom;
        if (width <= roomWidth && height <= roomHeight) return null;

        int fitWidth = (int)Math.Min(roomWidth, (long)roomHeight * width / height);
        int fitHeight = (int)((long)fitWidth * height / width);
        fitWidth = Math.Max(fitWidth, minimumWidth);
        fitHeight = Math.Max(fitHeight, minimumHeight);
        return new ScreenRect(
            usable.X + frame.Left + (roomWidth - fitWidth) / 2,
            usable.Y + frame.Top + (roomHeight - fitHeight) / 2,
            fitWidth, fitHeight);
    }
}
