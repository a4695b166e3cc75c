/*
 * Translates the engine's key and mouse button numbers into the window library's codes through two
 * lookup arrays. Build fills the key table once, when the class is initialised, and
 * DesktopInputDevice then walks both arrays at each poll, using the array index as the engine's
 * number. An entry left at Null is skipped there, so an engine key without a line in Build reads
 * as never pressed.
 */
using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The window's key codes for the engine's keys, and its mouse buttons for the engine's buttons.</summary>
internal static class DesktopInputKeys
{
    /// <summary>Indexed by <see cref="Key"/>; <see cref="KeyboardKey.Null"/> where the window has no such key.</summary>
    public static readonly KeyboardKey[] Keys = Build();

    /// <summary>
    /// Position is meaning here: the device writes the state of entry i to the raw input's button
    /// i, so the order must follow the engine's button numbers. A button not listed is not read.
    /// </summary>
    public static readonly Raylib_cs.MouseButton[] Buttons =
    {
        Raylib_cs.MouseButton.Left,
        Raylib_cs.MouseButton.Right,
        Raylib_cs.MouseButton.Middle,
    };

    private static KeyboardKey[] Build()
    {
        // Key.Count must exceed the engine key values used as indexes below. A new array holds
        // zeros, which is KeyboardKey.Null, so unassigned keys need no marking.
        var map = new KeyboardKey[(int)Key.Count];
        // The range loops need consecutive values in both enums: Key.C is 2 past Key.A, so it gets
        // KeyboardKey.A + 2, which is C.
        for (Key k = Key.A; k <= Key.Z; k++)
            map[(int)k] = KeyboardKey.A + (k - Key.A);
        for (Key k = Key.Digit0; k <= Key.Digit9; k++)
            map[(int)k] = KeyboardKey.Zero + (k - Key.Digit0);
        for (Key k = Key.F1; k <= Key.F12; k++)
            map[(int)k] = KeyboardKey.F1 + (k - Key.F1);
        for (Key k = Key.Keypad0; k <= Key.Keypad9; k++)
            map[(int)k] = KeyboardKey.Kp0 + (k - Key.Keypad0);
        map[(int)Key.Space] = KeyboardKey.Space;
        map[(int)Key.Enter] = KeyboardKey.Enter;
        map[(int)Key.Escape] = KeyboardKey.Escape;
        map[(int)Key.Tab] = KeyboardKey.Tab;
        map[(int)Key.Backspace] = KeyboardKey.Backspace;
        map[(int)Key.Delete] = KeyboardKey.Delete;
        map[(int)Key.Insert] = KeyboardKey.Insert;
        map[(int)Key.Home] = KeyboardKey.Home;
        map[(int)Key.End] = KeyboardKey.End;
        map[(int)Key.PageUp] = KeyboardKey.PageUp;
        map[(int)Key.PageDown] = KeyboardKey.PageDown;
        map[(int)Key.Left] = KeyboardKey.Left;
        map[(int)Key.Right] = KeyboardKey.Right;
        map[(int)Key.Up] = KeyboardKey.Up;
        map[(int)Key.Down] = KeyboardKey.Down;
        map[(int)Key.LeftShift] = KeyboardKey.LeftShift;
        map[(int)Key.RightShift] = KeyboardKey.RightShift;
        map[(int)Key.LeftControl] = KeyboardKey.LeftControl;
        map[(int)Key.RightControl] = KeyboardKey.RightControl;
        map[(int)Key.LeftAlt] = KeyboardKey.LeftAlt;
        map[(int)Key.RightAlt] = KeyboardKey.RightAlt;
        map[(int)Key.Minus] = KeyboardKey.Minus;
        map[(int)Key.Equals] = KeyboardKey.Equal;
        map[(int)Key.LeftBracket] = KeyboardKey.LeftBracket;
        map[(int)Key.RightBracket] = KeyboardKey.RightBracket;
        map[(int)Key.Semicolon] = KeyboardKey.Semicolon;
        map[(int)Key.Apostrophe] = KeyboardKey.Apostrophe;
        map[(int)Key.Comma] = KeyboardKey.Comma;
        map[(int)Key.Period] = KeyboardKey.Period;
        map[(int)Key.Slash] = KeyboardKey.Slash;
        map[(int)Key.Backslash] = KeyboardKey.Backslash;
        map[(int)Key.Grave] = KeyboardKey.Grave;
        map[(int)Key.KeypadPeriod] = KeyboardKey.KpDecimal;
        map[(int)Key.KeypadMinus] = KeyboardKey.KpSubtract;
        map[(int)Key.KeypadPlus] = KeyboardKey.KpAdd;
        map[(int)Key.KeypadEnter] = KeyboardKey.KpEnter;
        map[(int)Key.KeypadMultiply] = KeyboardKey.KpMultiply;
        map[(int)Key.KeypadDivide] = KeyboardKey.KpDivide;
        return map;
    }
}
