using Content.Screens;
using Engine.Scenes;
using Game.Missions;
using Game.UI.Map;

namespace Content.Quests;

/// <summary>
/// The quests of a scene: the game-event manager reading the quest list, with the quests' start marks on the map.
/// Build it after the HUD, whose pause and exit it listens to.
/// </summary>
public static class QuestSetup
{
    /// <summary>Start marks kept for the quests; a quest's mark id is its child number.</summary>
    public const int MarkCount = 16;

    public static GameEventManager Build(string questScene)
    {
        var root = new SceneObject("GameEventManager", null, false);
        var marks = new SceneObject("QuestStartMarks", root.Transform);
        for (int i = 0; i < MarkCount; i++)
        {
            var m = new SceneObject("QuestStartMark" + i, marks.Transform, false);
            m.Add(
                new MarkForMiniMap
                {
                    IconImage = ScreenIcons.QuestPin,
                    ArrowImage = ScreenIcons.Chevron,
                    Color = ScreenStyle.Amber,
                    IconScale = 26f,
                    ArrowScale = 22f,
                    SortLayer = 2f,
                }
            );
        }
        GameEventManager manager = root.Add(
            new GameEventManager
            {
                SerializedQwests = TextAssets.Load(QuestList.AssetName),
                MapMarksListTransform = marks.Transform,
                QuestSceneName = questScene,
            }
        );
        root.SetActive(true);
        return manager;
    }
}
