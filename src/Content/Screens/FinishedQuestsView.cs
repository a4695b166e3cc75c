using System.Collections.Generic;
using System.Text;
using Engine.Scenes;
using Engine.UI;
using Game.GlobalComponent.Qwest;
using Game.Missions;

namespace Content.Screens;

/// <summary>The quest list's footer: the quests already finished for good, by title, written each time the list opens.</summary>
public sealed class FinishedQuestsView : Component
{
    public UIText? Text;

    protected override void OnEnable()
    {
        if (Text == null || !GameEventManager.HasInstance)
            return;
        Dictionary<string, bool> done = QwestProfile.QwestStatus;
        var line = new StringBuilder();
        foreach (Qwest q in GameEventManager.Instance.AllQwests)
        {
            if (!done.ContainsKey(q.Name))
                continue;
            line.Append(line.Length == 0 ? "Finished:  " : ",  ");
            line.Append(q.QwestTitle);
        }
        Text.Text = line.Length == 0 ? "" : line.ToString();
    }
}
