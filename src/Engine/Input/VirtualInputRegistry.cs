using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>
/// The registry of virtual axes and buttons that on-screen widgets feed and game code reads by name.
/// An axis name is held by one axis at a time: a second registration under a taken name is ignored, and removing a
/// name frees it whoever holds it. An unregistered axis reads 0. A button is entered on first use; its down and up
/// queries compare the frame of its last press or release with the current frame, and inside a physics step a press
/// or release lasts until a step has seen it.
/// </summary>
public sealed class VirtualInputRegistry
{
    private readonly Dictionary<string, VirtualAxis> _axes = new();
    private readonly Dictionary<string, VirtualButton> _buttons = new();
    private readonly List<VirtualButton> _buttonList = new();

    private static long Frame => Runtime.HasCurrent ? Runtime.Current.FrameCount : 0;

    // A press made between two frames (by the host, say) belongs to the frame that comes next; a read there looks at
    // the frame just ended.
    private long PressFrame => Frame + (BetweenFrames ? 1 : 0);

    /// <summary>Set by the input system from the end of one frame to the start of the next.</summary>
    internal bool BetweenFrames { get; set; } = true;

    private static bool InStep => Runtime.HasCurrent && Runtime.Current.InStep;

    /// <summary>Gives the axis its name; false (and nothing registered) when another axis holds the name.</summary>
    public bool Register(VirtualAxis axis)
    {
        if (!_axes.TryAdd(axis.Name, axis))
            return false;
        axis.IsRegistered = true;
        return true;
    }

    /// <summary>Removes whatever axis holds the name, freeing it for the next registration.</summary>
    public void Remove(string name)
    {
        if (_axes.Remove(name, out VirtualAxis? held))
            held.IsRegistered = false;
    }

    public bool HasAxis(string name) => _axes.ContainsKey(name);

    /// <summary>The value of the axis holding the name; 0 when none does.</summary>
    public float GetAxis(string name) => _axes.TryGetValue(name, out VirtualAxis? a) ? a.Value : 0f;

    /// <summary>Holds the button down; pressing a held button changes nothing.</summary>
    public void Press(string name) => Button(name).Press(PressFrame);

    /// <summary>Lets the button go; a release is always recorded.</summary>
    public void Release(string name) => Button(name).Release(PressFrame);

    public bool GetButton(string name)
    {
        VirtualButton b = Button(name);
        return InStep ? b.StepHeld : b.Held;
    }

    public bool GetButtonDown(string name)
    {
        VirtualButton b = Button(name);
        return InStep ? b.StepDown : b.PressFrame == Frame;
    }

    public bool GetButtonUp(string name)
    {
        VirtualButton b = Button(name);
        return InStep ? b.StepUp : b.ReleaseFrame == Frame;
    }

    /// <summary>Lets every held button go and sets every axis to 0 (focus loss).</summary>
    public void ReleaseAll()
    {
        long frame = PressFrame;
        for (int i = 0; i < _buttonList.Count; i++)
        {
            if (_buttonList[i].Held)
                _buttonList[i].Release(frame);
        }
        foreach (VirtualAxis a in _axes.Values)
            a.Value = 0f;
    }

    internal void StepSeen()
    {
        for (int i = 0; i < _buttonList.Count; i++)
            _buttonList[i].StepSeen();
    }

    private VirtualButton Button(string name)
    {
        if (_buttons.TryGetValue(name, out VirtualButton? b))
            return b;
        b = new VirtualButton();
        _buttons.Add(name, b);
        _buttonList.Add(b);
        return b;
    }
}
