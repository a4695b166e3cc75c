using Engine.Scenes;

namespace Engine.Input;

/// <summary>The keyboard of this frame (or of the current physics step, inside a step).</summary>
public static class Keyboard
{
    private static ButtonState S => InputSystem.Current.KeyState;

    public static bool IsDown(Key k) => S.Held((int)k, Time.InStep);

    public static bool WentDown(Key k) => S.Down((int)k, Time.InStep);

    public static bool WentUp(Key k) => S.Up((int)k, Time.InStep);

    public static bool AltHeld => IsDown(Key.LeftAlt) || IsDown(Key.RightAlt);

    public static bool ShiftHeld => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    public static bool ControlHeld => IsDown(Key.LeftControl) || IsDown(Key.RightControl);

    /// <summary>Text typed this frame.</summary>
    public static string Typed => InputSystem.Current.Typed;
}
