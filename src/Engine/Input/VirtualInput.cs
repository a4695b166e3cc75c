/*
 * Static front to the virtual input registry, through which widgets and game code share named axes
 * and buttons.
 */
namespace Engine.Input;

/// <summary>The virtual axes and buttons of the current runtime (see <see cref="VirtualInputRegistry"/>).</summary>
public static class VirtualInput
{
    /// <summary>
    /// Looked up again on each call, so calls follow the current input system; a reference stored
    /// here would go stale when that changes.
    /// </summary>
    private static VirtualInputRegistry R => InputSystem.Current.Virtual;

    public static bool Register(VirtualAxis axis) => R.Register(axis);

    public static void Remove(string name) => R.Remove(name);

    public static bool HasAxis(string name) => R.HasAxis(name);

    public static float GetAxis(string name) => R.GetAxis(name);

    public static void Press(string name) => R.Press(name);

    public static void Release(string name) => R.Release(name);

    public static bool GetButton(string name) => R.GetButton(name);

    public static bool GetButtonDown(string name) => R.GetButtonDown(name);

    public static bool GetButtonUp(string name) => R.GetButtonUp(name);
}
