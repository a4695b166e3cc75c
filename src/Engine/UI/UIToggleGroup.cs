using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Makes its toggles a set of which at most one is on (exactly one unless switching off is allowed).</summary>
public sealed class UIToggleGroup : Component
{
    private readonly List<UIToggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<UIToggle> Toggles => _toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public UIToggle? Active
    {
        get
        {
            for (int i = 0; i < _toggles.Count; i++)
            {
                if (_toggles[i].On)
                    return _toggles[i];
            }
            return null;
        }
    }

    internal void Add(UIToggle t)
    {
        if (!_toggles.Contains(t))
            _toggles.Add(t);
    }

    internal void Remove(UIToggle t) => _toggles.Remove(t);

    internal void TurnedOn(UIToggle on)
    {
        for (int i = 0; i < _toggles.Count; i++)
        {
            if (_toggles[i] != on && _toggles[i].On)
                _toggles[i].On = false;
        }
    }
}
