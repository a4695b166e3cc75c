using System;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Engine.Desktop.Gpu;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The desktop window around a runtime: opens a resizable window with an OpenGL 3.3 context, then once a frame
/// keeps the screen size, focus and cursor capture, runs the runtime's frame (which draws) and shows the picture,
/// at most <see cref="DesktopOptions.FrameRate"/> times a second. Closing the window or a quit request ends the
/// loop after the quit handlers ran.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private readonly Runtime _runtime;
    private readonly DesktopOptions _options;
    private bool _focused = true;
    private bool _captured;
    private bool _open;
    private int _width,
        _height;

    public DesktopHost(Runtime runtime, DesktopOptions options)
    {
        _runtime = runtime;
        _options = options;
    }

    public DesktopGraphicsDevice? Device { get; private set; }

    public FrameStats Stats { get; } = new();

    /// <summary>
    /// Raised when the window's drawing area takes a new size (width, height in pixels), once the graphics device
    /// and the engine's screen size have it: widgets under a finger let go then, as the layout moved under it.
    /// </summary>
    public event Action<int, int>? Resized;

    /// <summary>Why no window can be opened here, or null when a display answers.</summary>
    public static string? CheckDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        string? x = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "No display to open a window on: DISPLAY and WAYLAND_DISPLAY are both unset."
                : "The window needs an X11 display (XWayland will do), but DISPLAY is unset.";
        }
        return GlxProbe.Check();
    }

    /// <summary>Opens the window and the graphics device; false with a one-line reason when it cannot.</summary>
    public bool Open(out string error)
    {
        error = CheckDisplay() ?? "";
        if (error.Length > 0)
            return false;
        NativeHeap.KeepFreedMemory();
        // The window library reports its own failures; ours is the one line the user needs.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(_options.Width, _options.Height, _options.Title);
        if (!Raylib.IsWindowReady())
        {
            error = "Could not open a window with OpenGL 3.3 on this display.";
            return false;
        }
        _open = true;
        if (!LoadGl(out error) || !CheckVersion(out error))
            return false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0);
        Raylib.SetWindowMinSize(320, 180);
        if (_options.Fullscreen)
            Raylib.ToggleBorderlessWindowed();
        try
        {
            Device = new DesktopGraphicsDevice(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }
        catch (GpuException e)
        {
            error = e.Message;
            return false;
        }
        RenderSystem.Current.Device = Device;
        Application.HasWindow = true;
        KeepScreenSize();
        return true;
    }

    private static bool LoadGl(out string error)
    {
        error = "";
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out IntPtr lib))
        {
            error = "The window library could not be loaded.";
            return false;
        }
        if (!Gl.Load(lib, out string missing))
        {
            error = "The OpenGL function " + missing + " is not available.";
            return false;
        }
        return true;
    }

    private static unsafe bool CheckVersion(out string error)
    {
        error = "";
        int major = 0,
            minor = 0;
        Gl.GetIntegerv(GlConst.MajorVersion, &major);
        Gl.GetIntegerv(GlConst.MinorVersion, &minor);
        if (major * 10 + minor >= 33)
            return true;
        string? text = Marshal.PtrToStringAnsi((IntPtr)Gl.GetString(GlConst.Version));
        error = "OpenGL 3.3 is needed, but this display offers " + (text ?? major + "." + minor) + ".";
        return false;
    }

    /// <summary>The OpenGL version and renderer, for logs.</summary>
    public static unsafe string GlDescription =>
        Marshal.PtrToStringAnsi((IntPtr)Gl.GetString(GlConst.Version))
        + " / "
        + Marshal.PtrToStringAnsi((IntPtr)Gl.GetString(GlConst.Renderer));

    /// <summary>
    /// Runs frames until the window closes, a quit is requested, <paramref name="maxFrames"/> ran, or
    /// <paramref name="beforeFrame"/> (called before each frame) says to stop; 0.
    /// </summary>
    public int Run(long maxFrames = long.MaxValue, Func<bool>? beforeFrame = null)
    {
        double period = 1.0 / Math.Max(1, _options.FrameRate);
        long ticks = Stopwatch.GetTimestamp();
        float dt = (float)period;
        for (long n = 0; n < maxFrames; n++)
        {
            if (Raylib.WindowShouldClose() || _runtime.QuitRequested)
                break;
            if (beforeFrame != null && !beforeFrame())
                break;
            long start = Stopwatch.GetTimestamp();
            Frame(dt);
            Stats.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            WaitUntil(ticks, period);
            long now = Stopwatch.GetTimestamp();
            dt = (float)Stopwatch.GetElapsedTime(ticks, now).TotalSeconds;
            ticks = now;
        }
        Application.NotifyQuitting();
        return 0;
    }

    /// <summary>One frame: window state in, the runtime's frame, the picture out.</summary>
    public void Frame(float dt)
    {
        KeepScreenSize();
        KeepFocus();
        KeepCursor();
        Raylib.BeginDrawing();
        _runtime.Frame(dt);
        PassTimes? passes = Device?.Passes;
        passes?.Start();
        Raylib.EndDrawing();
        passes?.Charge(PassTimes.Pass.Present);
        passes?.FrameDone();
    }

    /// <summary>Saves the next picture to a PNG file.</summary>
    public bool RequestScreenshot(string path, int factor = 1) => RenderSystem.Current.CaptureScreenshot(path, factor);

    // Only a change of the window's size is passed on, so a size set by other code stands until the window moves.
    private void KeepScreenSize()
    {
        int w = Math.Max(1, Raylib.GetRenderWidth()),
            h = Math.Max(1, Raylib.GetRenderHeight());
        if (w == _width && h == _height)
            return;
        bool first = _width == 0;
        _width = w;
        _height = h;
        Device?.Resize(w, h);
        InputSystem.Current.ScreenSize = new Vector2(w, h);
        if (!first)
            Resized?.Invoke(w, h);
    }

    private void KeepFocus()
    {
        bool focused = Raylib.IsWindowFocused();
        if (focused == _focused)
            return;
        _focused = focused;
        if (!focused)
            InputSystem.Current.ReleaseAll();
        Application.SetFocus(focused);
    }

    private void KeepCursor()
    {
        bool capture = InputSystem.Current.CursorCaptured && _focused;
        if (capture == _captured)
            return;
        _captured = capture;
        if (capture)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private static void WaitUntil(long since, double seconds)
    {
        while (true)
        {
            double left = seconds - Stopwatch.GetElapsedTime(since).TotalSeconds;
            if (left <= 0)
                return;
            if (left > 0.002)
                Thread.Sleep(1);
            else
                Thread.SpinWait(64);
        }
    }

    public void Dispose()
    {
        if (!_open)
            return;
        _open = false;
        if (Runtime.HasCurrent && RenderSystem.Current.Device == Device)
            RenderSystem.Current.Device = null;
        Device?.Dispose();
        Device = null;
        Application.HasWindow = false;
        Raylib.CloseWindow();
    }
}
