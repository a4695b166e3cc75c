using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;

namespace Content.Catalogue;

/// <summary>
/// While the screen is shown, the screens drawn below it (the play HUD, its controls and buttons) are switched off,
/// so that nothing of the play HUD shows through or answers its keys; they come back when it closes.
/// </summary>
public sealed class HideLowerCanvases : Component
{
    private readonly List<ScreenCanvas> _hidden = new();
    private readonly List<ScreenCanvas> _scan = new();

    protected override void OnEnable()
    {
        ScreenCanvas? own = GetComponentInParent<ScreenCanvas>();
        if (own == null || !UISystem.HasCurrent)
            return;
        _scan.Clear();
        _scan.AddRange(UISystem.Current.Canvases);
        foreach (ScreenCanvas c in _scan)
        {
            if (c == own || c.DrawOrder >= own.DrawOrder || c.IsNested)
                continue;
            c.Enabled = false;
            _hidden.Add(c);
        }
    }

    protected override void OnDisable()
    {
        foreach (ScreenCanvas c in _hidden)
            if (c.Exists())
                c.Enabled = true;
        _hidden.Clear();
    }
}
