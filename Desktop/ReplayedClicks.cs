using System.Runtime.InteropServices;

namespace Quorvane.Tallycart.Desktop;

/// <summary>
/// Under X11 SDL hears each click twice: from the mouse, and from the shared pointer once the window manager has passed it on.
/// A tap that is over by then would count as two, and a button that toggles would seem dead.
/// </summary>
internal static unsafe class ReplayedClicks
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5, FirstWheelButton = 4;

    private static uint? lastHeardFromMouse;

    /// <summary>False for a click heard the second time, which is to be dropped.</summary>
    public static bool IsNews(nint xEvent)
    {
        var cookie = (EventCookie*)xEvent;
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data is null) return true;

        var click = *cookie->Data;
        if (click.Button >= FirstWheelButton) return true;
        if (click.Device != click.Source) return lastHeardFromMouse is not { } heard || (int)((uint)click.Time - heard) > 0; // the clock wraps
        lastHeardFromMouse = (uint)click.Time;
        return true;
    }

    // These follow the memory layout of Xlib's events, as far as we read them.
    private readonly record struct EventHeader(int Type, nuint Serial, int WasSent, nint Display, int Extension, int Kind);

    private readonly record struct DeviceEvent(EventHeader Header, nuint Time, int Device, int Source, int Button);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventCookie
    {
        public readonly EventHeader Header;
        public readonly uint Id;
        public readonly DeviceEvent* Data;
    }
}
