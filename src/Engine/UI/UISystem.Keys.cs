using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

public sealed partial class UISystem
{
    private readonly List<IKeyBound> _bound = new();
    private readonly List<PointerEvent> _keyFingers = new();
    private int _nextFingerId = 1;

    internal void AddKeyBound(IKeyBound b)
    {
        if (_bound.Contains(b))
            return;
        _bound.Add(b);
        _keyFingers.Add(new PointerEvent { PointerId = _nextFingerId++ });
    }

    internal void RemoveKeyBound(IKeyBound b)
    {
        int i = _bound.IndexOf(b);
        if (i < 0)
            return;
        if (_keyFingers[i].IsDown)
            Release(_keyFingers[i], false);
        _bound.RemoveAt(i);
        _keyFingers.RemoveAt(i);
    }

    /// <summary>True when the key of a bound control would work it now: shown, enabled, interactable.</summary>
    public static bool TakesKeys(IKeyBound b)
    {
        var r = b.Rect;
        return b.AcceptsKeys
            && !string.IsNullOrEmpty(b.BindingName)
            && r.IsShown
            && r.EffectiveInteractable
            && r.EffectiveAlpha > 0.01f;
    }

    // A bound key is a finger on its control: down when the key goes down, up (with a tap) when the last of its
    // keys is released, and lifted without a tap when the control hides.
    private void UpdateKeyFingers()
    {
        for (int i = 0; i < _bound.Count; i++)
        {
            var b = _bound[i];
            var e = _keyFingers[i];
            bool usable = TakesKeys(b) && Application.IsFocused;
            if (e.IsDown)
            {
                if (!usable)
                    Release(e, false);
                else if (!KeyBindings.IsHeld(b.BindingName!))
                    Release(e, true);
                continue;
            }
            if (!usable)
                continue;
            Key down = WentDown(b.BindingName!);
            if (down == Key.None)
                continue;
            Vector2 centre = b.Rect.ScreenRect.Center;
            e.Key = down;
            e.Delta = Vector2.Zero;
            e.Hit = default;
            Press(e, b.Rect.SceneObject, centre);
        }
    }

    private static Key WentDown(string binding)
    {
        foreach (Key k in KeyBindings.KeysOf(binding))
        {
            if (Keyboard.WentDown(k))
                return k;
        }
        return Key.None;
    }
}
