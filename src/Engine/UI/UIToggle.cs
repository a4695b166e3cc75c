using System;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>An on/off control: a tap flips it, its check mark shows the state, and a group can make it one of a set.</summary>
public sealed class UIToggle : UISelectable, ITapReceiver
{
    private bool _on;
    private UIToggleGroup? _group;

    /// <summary>Shown while the toggle is on.</summary>
    public UIGraphic? Checkmark { get; set; }

    /// <summary>Raised with the new state when it changes.</summary>
    public event Action<bool>? Changed;

    public bool On
    {
        get => _on;
        set => Set(value, true);
    }

    public UIToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Remove(this);
            _group = value;
            value?.Add(this);
            if (_on)
                value?.TurnedOn(this);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetOnQuietly(bool value) => Set(value, false);

    public void OnTap(PointerEvent e)
    {
        if (!IsInteractable)
            return;
        if (_on && _group != null && !_group.AllowSwitchOff)
            return;
        On = !_on;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowCheck();
    }

    internal void Set(bool value, bool notify)
    {
        if (_on == value)
        {
            ShowCheck();
            return;
        }
        _on = value;
        ShowCheck();
        if (value)
            _group?.TurnedOn(this);
        if (!notify)
            return;
        try
        {
            Changed?.Invoke(value);
        }
        catch (Exception e)
        {
            Log.Exception(e, ToString());
        }
    }

    private void ShowCheck()
    {
        if (Checkmark != null && Checkmark.SceneObject.ActiveSelf != _on)
            Checkmark.SceneObject.SetActive(_on);
    }
}
