using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Panels;

/// <summary>Clicks its button once each time the named virtual button goes down.</summary>
public sealed class InputButton : Component
{
    public string InputButtonName = "";
    private UIButton? button;

    protected override void OnFrame()
    {
        if (string.IsNullOrEmpty(InputButtonName) || !Controls.GetButtonDown(InputButtonName))
            return;
        button ??= GetComponent<UIButton>();
        button?.Click();
    }
}
