/*
 * Links the toggle on the same object to the stored QwestArrow setting and has the bus refresh the
 * arrow after a change.
 */
using Engine.Scenes;
using Engine.UI;
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Screens;

/// <summary>The settings switch of the quest target's screen mark.</summary>
public sealed class QwestArrowToggle : Component
{
    protected override void OnCreate()
    {
        UIToggle? toggle = GetComponent<UIToggle>();
        if (toggle == null)
            return;
        // Set before subscribing, so showing the stored value does not run Toggle.
        toggle.SetOnQuietly(QwestProfile.QwestArrow);
        toggle.Changed += Toggle;
    }

    public void Toggle(bool isChecked)
    {
        QwestProfile.QwestArrow = isChecked;
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.RefreshQwestArrow();
    }
}
