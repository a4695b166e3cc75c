using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

public sealed partial class UISystem
{
    private readonly List<IKeyBound> _bound = new();
    private readonly List<PointerEvent> _keyFingers = new();
    private readonly List<(int Index, Key Key, int Order)> _keyed = new();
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
            if (down != Key.None)
                _keyed.Add((i, down, FrontOrder(b.Rect.Transform, b.Rect.ScreenRect.Center)));
        }
        for (int k = 0; k < _keyed.Count; k++)
        {
            if (!Frontmost(k))
                continue;
            var b = _bound[_keyed[k].Index];
            var e = _keyFingers[_keyed[k].Index];
            e.Key = _keyed[k].Key;
            e.Delta = Vector2.Zero;
            e.Hit = default;
            Press(e, b.Rect.SceneObject, b.Rect.ScreenRect.Center);
        }
        _keyed.Clear();
    }

    // Two shown controls on one key, such as a card's Continue over a shop's Buy: the key works only the one in
    // front, as a finger would.
    private bool Frontmost(int k)
    {
        for (int j = 0; j < _keyed.Count; j++)
        {
            if (j != k && _keyed[j].Key == _keyed[k].Key && _keyed[j].Order > _keyed[k].Order)
                return false;
        }
        return true;
    }

    // How far in front a control is drawn at its centre: the order of the frontmost graphic there when that is the
    // control's own, lower than any when something else covers it.
    private int FrontOrder(Transform control, Vector2 centre)
    {
        UIHit front = RaycastFirst(centre);
        if (!front.IsValid)
            return 0;
        Transform hit = front.SceneObject!.Transform;
        return hit.IsChildOf(control) || control.IsChildOf(hit) ? front.Order : -1;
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
