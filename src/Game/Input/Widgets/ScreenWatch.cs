using Engine.Maths;
using Engine.Rendering;

namespace Game.Input.Widgets;

/// <summary>
/// Notices that the window changed size since a widget last looked. The layout moves under the finger then, so
/// the widget lets go as it does when the window loses focus: nothing stays deflected or held.
/// </summary>
public struct ScreenWatch
{
    private Vector2 seen;

    /// <summary>Takes the current size as the one seen (when the widget is switched on).</summary>
    public void Start() => seen = Screen.Size;

    /// <summary>True once when the size differs from the one last seen.</summary>
    public bool Resized()
    {
        Vector2 s = Screen.Size;
        if (s == seen)
            return false;
        bool known = seen != Vector2.Zero;
        seen = s;
        return known;
    }
}
