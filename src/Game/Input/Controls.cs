using Engine.Input;
using Engine.Scenes;

namespace Game.Input;

/// <summary>
/// The game's reading side of the virtual axes and buttons that the on-screen controls (and their keys) feed.
/// An axis nobody registered reads 0; a button never used reads released.
/// </summary>
public sealed partial class Controls : Component
{
    public static float GetAxis(string name) => VirtualInput.GetAxis(name);

    public static bool GetButton(string name) => VirtualInput.GetButton(name);

    public static bool GetButtonDown(string name) => VirtualInput.GetButtonDown(name);

    public static bool GetButtonUp(string name) => VirtualInput.GetButtonUp(name);
}
