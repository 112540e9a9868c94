using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Tallycart.Desktop;

/// <summary>SDL lets one hook see X11's events before it does, so the game's readers of them share it.</summary>
internal static unsafe class X11Events
{
    public static void Hook()
    {
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetX11EventHook(&Read, 0);
    }

    /// <summary>False drops the event.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Read(nint userData, nint xEvent)
    {
        X11WindowWatch.Read(xEvent);
        return ReplayedClicks.IsNews(xEvent);
    }
}
