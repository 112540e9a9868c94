using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvane.Tallycart.Desktop;

/// <summary>
/// Left to themselves, the libraries under SDL bury the game's one clear line about a missing device in their own,
/// and Xlib ends the process when there is no graphics driver. SDL reports all of these failures to us anyway.
/// </summary>
internal static unsafe class LinuxLibraries
{
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux()) return;
        IgnoreErrors("libX11.so.6", "XSetErrorHandler");
        IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");

        // Wayland's socket lives in this folder, and it complains aloud when asked to look without one.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static void IgnoreErrors(string library, string handlerSetter)
    {
        if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, handlerSetter, out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<int>, void>)setHandler)(&Ignore);
    }

    // In C the caller clears the arguments away, so one handler that takes none serves both libraries.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore() => 0;
}
