/*
 * Shows the bus's active quests in a fixed set of lines. ReloadRecords reassigns the quests to the
 * lines and then calls ReviewRecords, which only repaints the highlight. The panel reloads
 * whenever it is enabled, and its lines call back after a click or a cancel.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Screens;

/// <summary>The quest list: a line per active quest, the followed one highlighted; line 0 says there is none.</summary>
public sealed class QwestPanelManager : Component
{
    public Sprite? markSprite;
    public Sprite? defaultSprite;
    public Color MarkColor = Color.White;
    public Color DefaultColor = Color.White;

    /// <summary>Record 0 shows when no quest is active; records 1 and up show the active quests.</summary>
    public List<QwestUIRecord> Records = new();

    protected override void OnEnable() => OnPanelOpen();

    public void OnPanelOpen()
    {
        // ReloadRecords reads the bus without asking, so the check is made here.
        if (!GameEventManager.HasInstance)
            return;
        ReloadRecords();
    }

    public void ReloadRecords()
    {
        foreach (QwestUIRecord r in Records)
        {
            // Lines beyond the active quests stay hidden and hold no quest, which makes
            // ReviewRecords pass over them.
            r.SceneObject.SetActive(false);
            r.Qwest = null;
        }
        IReadOnlyList<Qwest> active = GameEventManager.Instance.ActiveQwests;
        // Quest 0 goes to record 1, so four records show three quests at most and further ones are
        // left out.
        for (int i = 0; i < active.Count && i + 1 < Records.Count; i++)
        {
            QwestUIRecord r = Records[i + 1];
            r.SceneObject.SetActive(true);
            r.Qwest = active[i];
            if (r.Text != null)
                r.Text.Text = active[i].QwestTitle + ": " + active[i].GetCurrentTask()?.TaskStatus();
        }
        if (Records.Count > 0)
            Records[0].SceneObject.SetActive(active.Count == 0);
        ReviewRecords();
    }

    public void ReviewRecords()
    {
        Qwest? marked = GameEventManager.HasInstance ? GameEventManager.Instance.MarkedQwest : null;
        foreach (QwestUIRecord r in Records)
        {
            if (r.Qwest == null || r.Background == null)
                continue;
            bool on = r.Qwest == marked;
            // One assigned sprite is enough to switch pictures, and the other state then gets
            // null; with neither, the background keeps its picture and only the colour differs.
            if (markSprite != null || defaultSprite != null)
                r.Background.Sprite = on ? markSprite : defaultSprite;
            r.Background.Color = on ? MarkColor : DefaultColor;
        }
    }
}
