using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>
/// Turns raw device state into this frame's keyboard and mouse state. A press or release lasts until a physics step
/// has seen it; while time is stopped (no step runs), it lasts one frame.
/// </summary>
public sealed class InputSystem : IEngineSystem
{
    private readonly List<IInputDevice> _devices = new();
    private readonly RawInput _raw = new();
    private readonly ButtonState _keys = new((int)Key.Count);
    private readonly ButtonState _buttons = new((int)MouseButton.Count);

    public static InputSystem Current => Runtime.Current.System<InputSystem>();

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public float Scroll { get; private set; }
    public string Typed { get; private set; } = "";

    /// <summary>Window size in pixels, kept by the host (a fixed size without a window).</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>When true the host hides and captures the cursor, and the mouse looks.</summary>
    public bool CursorCaptured { get; set; }

    public void AddDevice(IInputDevice device) => _devices.Add(device);

    public void RemoveDevice(IInputDevice device) => _devices.Remove(device);

    internal ButtonState KeyState => _keys;
    internal ButtonState MouseState => _buttons;

    public void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.Input:
                Sample();
                break;
            case FramePhase.StepEvents:
                // The step has seen every press and release so far.
                _keys.StepSeen();
                _buttons.StepSeen();
                break;
            case FramePhase.EndOfFrame:
                if (Runtime.Current.TimeScale <= 0f)
                {
                    _keys.StepSeen();
                    _buttons.StepSeen();
                }
                break;
        }
    }

    private void Sample()
    {
        _raw.Clear();
        _raw.MousePosition = MousePosition;
        for (int i = 0; i < _devices.Count; i++)
            _devices[i].Poll(_raw);
        _keys.Advance(_raw.Keys);
        _buttons.Advance(_raw.Buttons);
        MousePosition = _raw.MousePosition;
        MouseDelta = _raw.MouseDelta;
        Scroll = _raw.Scroll;
        Typed = _raw.Typed;
    }

    /// <summary>Releases everything (focus loss): no key stays stuck.</summary>
    public void ReleaseAll()
    {
        _keys.ReleaseAll();
        _buttons.ReleaseAll();
    }
}
