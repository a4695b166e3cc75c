/*
 * Acts on the quest that QwestPanelManager put in this line, then has that panel repaint or
 * rebuild itself.
 */
using Engine.Scenes;
using Engine.UI;
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Screens;

/// <summary>One line of the quest list: click to follow the quest, or cancel it.</summary>
public sealed class QwestUIRecord : Component
{
    public Qwest? Qwest;
    public UIText? Text;
    public UIImage? Background;

    public void RecordClick()
    {
        // The followed quest cannot be switched during a massacre task, though cancelling is still
        // possible.
        if (Qwest == null || !GameEventManager.HasInstance || GameEventManager.Instance.MassacreTaskActive)
            return;
        GameEventManager.Instance.MarkedQwest = Qwest;
        GameEventManager.Instance.RefreshQwestArrow();
        GetComponentInParent<QwestPanelManager>()?.ReviewRecords();
    }

    public void CancelQwest()
    {
        if (Qwest == null || !GameEventManager.HasInstance)
            return;
        // Stops the clock first, and only if this quest is the timed one.
        if (QwestTimerManager.HasInstance)
            QwestTimerManager.Instance.QwestCanceled(Qwest);
        GameEventManager.Instance.QwestFailed(Qwest);
        // A full reload, since the active quests may have changed; it also reassigns this line's
        // own Qwest.
        GetComponentInParent<QwestPanelManager>()?.ReloadRecords();
    }
}
