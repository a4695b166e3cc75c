using System.Text;
using Engine.Input;
using Engine.Maths;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The window's keyboard and mouse, read once a frame into the engine's raw input. Positions are turned to a
/// bottom-left origin. While the window is in the background nothing is reported, and after focus returns a key or
/// button counts only once it is pressed anew, so none stays stuck; after a resize only the buttons do, as a held
/// key goes on working. It also applies the engine's cursor capture to the window.
/// </summary>
public sealed class DesktopInputDevice : IInputDevice
{
    private readonly HeldKeyGuard _keys = new((int)Key.Count);
    private readonly HeldKeyGuard _buttons = new((int)Engine.Input.MouseButton.Count);
    private readonly StringBuilder _typed = new();
    private bool _wasFocused = true;
    private bool _captured;
    private bool _skipDelta = true; // the first reading measures from nowhere

    public void Poll(RawInput into)
    {
        bool focused = Raylib.IsWindowFocused();
        if (!focused || !_wasFocused)
        {
            _keys.Block();
            _buttons.Block();
            _skipDelta = true;
        }
        else if (Raylib.IsWindowResized())
        {
            // The border was dragged with a button whose release the window may not see; the keys it still sees.
            _buttons.Block();
            _skipDelta = true;
        }
        _wasFocused = focused;
        ApplyCapture(focused && InputSystem.Current.CursorCaptured);
        ReadKeys(into);
        ReadMouse(into);
        ReadTyped(into, focused);
    }

    private void ReadKeys(RawInput into)
    {
        KeyboardKey[] map = DesktopInputKeys.Keys;
        for (int i = 1; i < map.Length; i++)
        {
            if (map[i] != KeyboardKey.Null)
                into.Keys[i] |= _keys.Pass(i, Raylib.IsKeyDown(map[i]));
        }
    }

    private void ReadMouse(RawInput into)
    {
        Raylib_cs.MouseButton[] map = DesktopInputKeys.Buttons;
        for (int i = 0; i < map.Length; i++)
            into.Buttons[i] |= _buttons.Pass(i, Raylib.IsMouseButtonDown(map[i]));
        System.Numerics.Vector2 p = Raylib.GetMousePosition();
        into.MousePosition = new Vector2(p.X, Raylib.GetScreenHeight() - p.Y);
        System.Numerics.Vector2 d = Raylib.GetMouseDelta();
        // The cursor jumps when it is captured, freed or comes back with the focus: that is no motion of the hand.
        if (!_skipDelta)
            into.MouseDelta += new Vector2(d.X, -d.Y);
        _skipDelta = false;
        into.Scroll += Raylib.GetMouseWheelMove();
    }

    private void ReadTyped(RawInput into, bool focused)
    {
        int c;
        while ((c = Raylib.GetCharPressed()) != 0)
        {
            if (focused && c >= 32 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF))
                _typed.Append(char.ConvertFromUtf32(c));
        }
        if (_typed.Length == 0)
            return;
        into.Typed += _typed.ToString();
        _typed.Clear();
    }

    private void ApplyCapture(bool capture)
    {
        if (capture == _captured)
            return;
        _captured = capture;
        _skipDelta = true;
        if (capture)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
