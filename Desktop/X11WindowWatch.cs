using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Tallycart.Desktop;

/// <summary>
/// Notices that the X server no longer has the window: another client destroyed it, or cut the game's connection as a kill tool does.
/// SDL takes the first for minimising, which would leave the game running with no window, and over the second Xlib would end
/// the process before the store is saved.
/// </summary>
internal static unsafe class X11WindowWatch
{
    private const int DestroyNotify = 17;

    private static nuint watched;

    // Xlib reports a cut connection from whichever thread was using it.
    private static volatile bool isGone;

    public static bool IsGone => isGone;

    public static void Watch(SDL_Window* window)
    {
        isGone = false;
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        watched = display == 0 ? 0 : (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

        // Xlib ends the process once its handlers return, unless it is told how to leave: older Xlibs can't be.
        if (display != 0 && NativeLibrary.TryLoad("libX11.so.6", out nint library) &&
            NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out nint setExit) &&
            NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setHandler)(&NoteCut);
            ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)setExit)(display, &StayAfterCut, 0);
        }
    }

    /// <summary>Takes each event that the X server sends the game.</summary>
    public static void Read(nint xEvent)
    {
        var destroyed = (DestroyWindowEvent*)xEvent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == watched && watched != 0) isGone = true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NoteCut(nint display)
    {
        isGone = true;
        return 0;
    }

    /// <summary>Returning lets Xlib carry on with the connection marked broken, where each of its calls then returns at once.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void StayAfterCut(nint display, nint userData) => isGone = true;

    // This follows the memory layout of Xlib's XDestroyWindowEvent.
    private readonly record struct DestroyWindowEvent(int Type, nuint Serial, int WasSent, nint Display, nuint Event, nuint Window);
}
