using Content.Screens;
using Engine.Physics;
using Engine.Scenes;
using Game.Missions;
using Game.UI.Map;

namespace Content.Quests;

/// <summary>
/// The quests of a scene: the game-event manager reading the quest list, with the quests' start marks on the map and
/// the achievements under it. Build it after the HUD, whose pause and exit it listens to.
/// </summary>
public static class QuestSetup
{
    /// <summary>Start marks kept for the quests; a quest's mark id is its child number.</summary>
    public const int MarkCount = 16;

    /// <summary>The manager with its marks and achievements; the menu's list reads the achievements from it.</summary>
    public static readonly Template Manager = Templates.Register(new Template("GameEventManager", Recipe));

    private static void Recipe(SceneObject root)
    {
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
                    highLight = true,
                }
            );
        }
        var achievements = new SceneObject("Achievements", root.Transform);
        AchievementSet.Build(achievements.Transform);
        root.Add(
            new GameEventManager
            {
                SerializedQwests = TextAssets.Load(QuestList.AssetName),
                MapMarksListTransform = marks.Transform,
                QwestStartPrefab = QuestTemplates.Start,
                QwestPointPrefab = QuestTemplates.Point,
                QwestVehiclePointPrefab = QuestTemplates.VehiclePoint,
                questPickUps = new[] { QuestTemplates.Phone.Get<Game.Economy.PickUps.QuestPickUp>()! },
            }
        );
    }

    public static GameEventManager Build(string questScene = "Game")
    {
        // The hero's sensor feels quest triggers whatever else the scene's sensors were told to ignore.
        Physics.SetLayersCollide(Layers.NameToLayer("CollisionSensor"), QuestTemplates.TriggerLayer, true);
        SceneObject root = Manager.Spawn(null, false);
        GameEventManager manager = root.GetComponent<GameEventManager>()!;
        manager.QuestSceneName = questScene;
        root.SetActive(true);
        manager.Arrow = QuestArrow.Place();
        manager.RefreshQwestArrow();
        TutorialSetup.Place();
        return manager;
    }
}
