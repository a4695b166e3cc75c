using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>
/// Turns raw device state into this frame's keyboard and mouse state. A press or release lasts until a physics step
/// has seen it; while time is stopped (no step runs), it lasts one frame. While the window is in the background
/// nothing is held, and losing focus lets every virtual button go.
/// </summary>
public sealed class InputSystem : IEngineSystem
{
    private readonly List<IInputDevice> _devices = new();
    private readonly RawInput _raw = new();
    private readonly ButtonState _keys = new((int)Key.Count);
    private readonly ButtonState _buttons = new((int)MouseButton.Count);
    private bool _wasFocused = true;
    private bool _timeStopped;

    public static InputSystem Current => Runtime.Current.System<InputSystem>();

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public float Scroll { get; private set; }
    public string Typed { get; private set; } = "";

    /// <summary>Window size in pixels, kept by the host (a fixed size without a window).</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>When true the host hides and captures the cursor, and the mouse looks.</summary>
    public bool CursorCaptured { get; set; }

    /// <summary>The virtual axes and buttons that on-screen widgets feed.</summary>
    public VirtualInputRegistry Virtual { get; } = new();

    /// <summary>The axes the captured mouse looks with: its motion this frame times <see cref="MouseAxisScale"/>.</summary>
    public const string MouseXAxis = "Mouse X",
        MouseYAxis = "Mouse Y";

    private readonly VirtualAxis _mouseX = new(MouseXAxis);
    private readonly VirtualAxis _mouseY = new(MouseYAxis);

    /// <summary>Axis units per pixel of mouse motion.</summary>
    public float MouseAxisScale { get; set; } = 0.1f;

    /// <summary>
    /// While true, the mouse axes are registered and follow the mouse whenever the cursor is captured (0 while it is
    /// free), written as input is read, before anything reads them.
    /// </summary>
    public bool FeedsMouseAxes
    {
        get => _mouseX.IsRegistered;
        set
        {
            if (value == _mouseX.IsRegistered)
                return;
            if (value)
            {
                Virtual.Register(_mouseX);
                Virtual.Register(_mouseY);
            }
            else
            {
                Virtual.Remove(MouseXAxis);
                Virtual.Remove(MouseYAxis);
            }
        }
    }

    public void AddDevice(IInputDevice device) => _devices.Add(device);

    public void RemoveDevice(IInputDevice device) => _devices.Remove(device);

    internal ButtonState KeyState => _keys;
    internal ButtonState MouseState => _buttons;

    public void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.Input:
                Virtual.BetweenFrames = false;
                _timeStopped = Runtime.Current.TimeScale <= 0f;
                Sample();
                break;
            case FramePhase.StepEvents:
                // The step has seen every press and release so far.
                StepSeen();
                break;
            case FramePhase.EndOfFrame:
                // No step ran in a frame that began with time stopped: the frame was the press's one chance.
                if (_timeStopped)
                    StepSeen();
                Virtual.BetweenFrames = true;
                break;
        }
    }

    private void StepSeen()
    {
        _keys.StepSeen();
        _buttons.StepSeen();
        Virtual.StepSeen();
    }

    private void Sample()
    {
        _raw.Clear();
        _raw.MousePosition = MousePosition;
        for (int i = 0; i < _devices.Count; i++)
            _devices[i].Poll(_raw);
        bool focused = Application.IsFocused;
        if (!focused)
        {
            // Nothing is held while the window is in the background.
            System.Array.Clear(_raw.Keys);
            System.Array.Clear(_raw.Buttons);
            if (_wasFocused)
                Virtual.ReleaseAll();
        }
        _wasFocused = focused;
        _keys.Advance(_raw.Keys);
        _buttons.Advance(_raw.Buttons);
        MousePosition = _raw.MousePosition;
        MouseDelta = _raw.MouseDelta;
        Scroll = _raw.Scroll;
        Typed = _raw.Typed;
        bool look = CursorCaptured && focused;
        _mouseX.Value = look ? MouseDelta.X * MouseAxisScale : 0f;
        _mouseY.Value = look ? MouseDelta.Y * MouseAxisScale : 0f;
    }

    /// <summary>Releases every key, mouse button and virtual button, and zeroes the virtual axes.</summary>
    public void ReleaseAll()
    {
        _keys.ReleaseAll();
        _buttons.ReleaseAll();
        Virtual.ReleaseAll();
    }
}
