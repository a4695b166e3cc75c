/*
 * Tests on a connection of its own whether the X display can make an OpenGL 3.3 core context, and
 * returns a sentence for the user when it cannot. Check loads the X11 and GL libraries, opens the
 * display, swaps in OnError as error handler, picks a window format and makes a trial context that
 * it destroys again. DesktopHost.CheckDisplay calls it on Linux before the window is opened.
 */
using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Asks the X display for an OpenGL 3.3 core context before the window library tries, because the library does
/// not survive a display that cannot give one. X errors are caught, not fatal.
/// </summary>
internal static unsafe class GlxProbe
{
    private const int GlxXRenderable = 0x8012;
    private const int GlxDrawableType = 0x8010;
    private const int GlxRenderType = 0x8011;
    private const int GlxDoubleBuffer = 5;
    private const int ContextMajor = 0x2091;
    private const int ContextMinor = 0x2092;
    private const int ContextProfile = 0x9126;
    private const int CoreProfile = 1;

    /// <summary>
    /// Static because the X error handler is a plain callback with no state of its own; Check
    /// clears it just before the trial and reads it after the sync.
    /// </summary>
    private static int _errors;

    /// <summary>Null when a 3.3 core context can be made on the display, else why not.</summary>
    public static string? Check()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11))
            return "The X11 client library (libX11.so.6) is not installed.";
        if (!NativeLibrary.TryLoad("libGL.so.1", out IntPtr gl))
            return "No OpenGL library (libGL.so.1) is installed.";
        var openDisplay = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var closeDisplay = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var defaultScreen = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XDefaultScreen");
        var setHandler = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var sync = (delegate* unmanaged<IntPtr, int, int>)NativeLibrary.GetExport(x11, "XSync");
        var free = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XFree");
        var chooseConfig = (delegate* unmanaged<IntPtr, int, int*, int*, IntPtr*>)
            NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        var getProc = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");
        var destroy = (delegate* unmanaged<IntPtr, IntPtr, void>)NativeLibrary.GetExport(gl, "glXDestroyContext");

        IntPtr display = openDisplay(null);
        if (display == IntPtr.Zero)
            return "Cannot connect to the X display " + Environment.GetEnvironmentVariable("DISPLAY") + ".";
        // Xlib's default handler ends the process on a protocol error, so ours must be in place
        // before the first GLX request. The handler is process-wide, hence the old one is kept.
        IntPtr previous = setHandler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&OnError);
        try
        {
            // Name and value pairs, closed by a single 0.
            int* attribs = stackalloc int[]
            {
                GlxXRenderable,
                1,
                GlxDrawableType,
                1,
                GlxRenderType,
                1,
                GlxDoubleBuffer,
                1,
                0,
            };
            int count = 0;
            IntPtr* configs = chooseConfig(display, defaultScreen(display), attribs, &count);
            if (configs == null || count == 0)
                return "The display offers no OpenGL window format.";
            IntPtr config = configs[0];
            // Only the array is freed; the config handle copied out of it stays usable.
            free((IntPtr)configs);
            byte[] name = "glXCreateContextAttribsARB\0"u8.ToArray();
            IntPtr create;
            fixed (byte* n = name)
                create = getProc(n);
            if (create == IntPtr.Zero)
                return "The display's OpenGL cannot make versioned contexts; OpenGL 3.3 is needed.";
            // Asks for major 3, minor 3 and the core profile, again closed by 0.
            int* ctxAttribs = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ContextProfile, CoreProfile, 0 };
            _errors = 0;
            var make = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)create;
            IntPtr context = make(display, config, IntPtr.Zero, 1, ctxAttribs);
            // X errors arrive later than the call that caused them. The sync waits for the server,
            // so OnError has run before _errors is tested.
            sync(display, 0);
            if (context == IntPtr.Zero || _errors > 0)
                return "OpenGL 3.3 is needed, but this display cannot give it.";
            destroy(display, context);
            return null;
        }
        finally
        {
            // Runs on the early returns too, so neither the handler nor the connection outlives
            // the check.
            setHandler(previous);
            closeDisplay(display);
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnError(IntPtr display, IntPtr error)
    {
        // Counting and returning is enough to keep the process alive; Xlib ignores the returned
        // value.
        _errors++;
        return 0;
    }
}
