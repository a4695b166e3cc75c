using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Input;

/// <summary>
/// An input device played by code: scenarios press keys, move and click the mouse through it, in a window or
/// without one. Its state is merged with any real device.
/// </summary>
public sealed class ScriptedInput : IInputDevice
{
    private readonly bool[] _keys = new bool[(int)Key.Count];
    private readonly bool[] _buttons = new bool[(int)MouseButton.Count];
    private Vector2 _position;
    private bool _hasPosition;
    private Vector2 _delta;
    private float _scroll;
    private readonly List<string> _typed = new();

    public void Press(Key k) => _keys[(int)k] = true;

    public void Release(Key k) => _keys[(int)k] = false;

    public bool IsPressed(Key k) => _keys[(int)k];

    public void Press(MouseButton b) => _buttons[(int)b] = true;

    public void Release(MouseButton b) => _buttons[(int)b] = false;

    public void MoveTo(Vector2 position)
    {
        _position = position;
        _hasPosition = true;
    }

    /// <summary>Adds mouse motion for the next frame (looking while the cursor is captured).</summary>
    public void MoveBy(Vector2 delta)
    {
        _delta += delta;
        _position += delta;
        _hasPosition = true;
    }

    public void ScrollBy(float notches) => _scroll += notches;

    public void Type(string text) => _typed.Add(text);

    public void ReleaseAll()
    {
        System.Array.Clear(_keys);
        System.Array.Clear(_buttons);
    }

    public void Poll(RawInput into)
    {
        for (int i = 0; i < _keys.Length; i++)
            into.Keys[i] |= _keys[i];
        for (int i = 0; i < _buttons.Length; i++)
            into.Buttons[i] |= _buttons[i];
        if (_hasPosition)
        {
            into.MousePosition = _position;
            _hasPosition = false;
        }
        into.MouseDelta += _delta;
        into.Scroll += _scroll;
        if (_typed.Count > 0)
            into.Typed += string.Concat(_typed);
        _delta = default;
        _scroll = 0f;
        _typed.Clear();
    }
}
