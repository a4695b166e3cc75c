using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI;

/// <summary>Registers a back button while it is shown; a global switch turns back buttons off during a hint or reward.</summary>
public sealed class BackButton : Component
{
    public static bool BackButtonsActive = true;
    public static readonly List<UIButton> s_Buttons = new();

    private UIButton? _button;

    public UIButton? GetButton => _button ??= GetComponent<UIButton>();

    protected override void OnEnable()
    {
        UIButton? b = GetButton;
        if (b != null && !s_Buttons.Contains(b))
            s_Buttons.Add(b);
    }

    protected override void OnDisable()
    {
        UIButton? b = GetButton;
        if (b != null)
            s_Buttons.Remove(b);
    }

    protected override void OnLateFrame()
    {
        // Off while the switch is off, so Esc cannot leave a hint or a reward behind.
        UIButton? b = GetButton;
        if (b != null)
            b.Interactable = BackButtonsActive;
    }

    public static void ChangeBackButtonsStatus(bool active) => BackButtonsActive = active;
}
