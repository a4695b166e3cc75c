using Content.City;
using Content.City.Geometry;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Missions.Story;

namespace Content.Story;

/// <summary>
/// Puts the story's city part in the city scene, chained so that one mission holds the camera and the hero at a
/// time: the city opening at the jewellery shop while it is unseen; then, from its end (and at every later load),
/// the level missions: the gang arena, the bike course, and free play after both.
/// </summary>
public static class CityStory
{
    public static void Place(SceneObject hero)
    {
        SceneObject controls = SceneObject.Find("UI")!.Transform.Find("Canvas")!.Find("Game")!.SceneObject;
        LevelScreens screens = LevelScreens.Build();
        bool unseen = StoryFlags.Get(StoryFlags.Cutsceneactive) == 0;
        CityOpening.Built opening = CityOpening.Place(hero, controls, screens, unseen);
        LevelMissions.Built levels = LevelMissions.Place(hero, controls, screens);
        int level = StoryFlags.Get(StoryFlags.Level_Save);
        var end = new SceneObject("City opening end", null, false);
        end.Add(
            new Cutscenestart
            {
                playerOn = levels.Root,
                gameUI = controls,
                robbers = opening.Robbers,
                mainScreen = [opening.Screen],
                player = hero,
                // A retried course starts at its line; after both missions the level script sets the hero down.
                gamePlayPosiotion = level == 1 ? levels.StartLine : levels.ArenaGate,
                PlaceHero = level != 2,
            }
        );
        SceneObject cut = opening.FirstMissionCut;
        cut.GetComponent<StoryShot>()!.Finished = () =>
        {
            cut.SetActive(false);
            end.SetActive(true);
        };
        if (!unseen)
            end.SetActive(true);
        opening.Root.Add(new CutScene1 { umberrilaBtn = FirstHudButton() });
        opening.FirstMissionCut.Add(new cutSceneFinish());
        levels.Root.Add(new intialse());
        StoryCast.PlayClock();
        PondFloor(CityPlan.Default);
    }

    /// <summary>
    /// The park pond's floor: a hero who wades in is put back on land at his map mark, as the cheat panel's
    /// teleport does.
    /// </summary>
    private static void PondFloor(CityPlan plan)
    {
        if (plan.Ponds.Count == 0)
            return;
        WaterBody pond = plan.Ponds[0];
        Vector2 min = pond.Outline[0];
        Vector2 max = min;
        foreach (Vector2 p in pond.Outline)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Vector2 size = (max - min) * 0.8f;
        Vector2 mid = (min + max) * 0.5f;
        var floor = new SceneObject("Pond floor") { Layer = CityLayers.SimpleStaticObject };
        floor.Transform.Position = new Vector3(mid.X, pond.Bed + 0.1f, mid.Y);
        floor.Add(new BoxCollider { Size = new Vector3(size.X, 0.2f, size.Y) });
        floor.Add(new WaterTrigger());
    }

    private static SceneObject? FirstHudButton()
    {
        SceneObject[] buttons = Game.UI.UIGame.Instance?.Btn ?? [];
        return buttons.Length > 0 ? buttons[0] : null;
    }
}
