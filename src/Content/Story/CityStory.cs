using Engine.Scenes;
using Game.Missions.Story;
using Game.Missions.Training;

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
        HoldHints([.. opening.Shots, levels.Intro, screens.Complete, screens.Fail, screens.Escaped]);
        opening.Root.Add(new CutScene1 { umberrilaBtn = FirstHudButton() });
        opening.FirstMissionCut.Add(new cutSceneFinish());
        levels.Root.Add(new intialse());
        StoryCast.PlayClock();
    }

    /// <summary>
    /// The tutorial's hints wait while the story holds the screen, as they wait for the pause or a reward: no hint
    /// begins over one of its shots or panels. One already up stays: a hint that has stopped the clock and stepped
    /// aside behind a shot that outlives it would leave the world stopped with nothing to start it.
    /// </summary>
    private static void HoldHints(SceneObject[] held)
    {
        TrainingManager? tutorial = TrainingManager.Instance;
        if (tutorial == null)
            return;
        tutorial.m_BlockingUIObjects = [.. tutorial.m_BlockingUIObjects, .. held];
    }

    private static SceneObject? FirstHudButton()
    {
        SceneObject[] buttons = Game.UI.UIGame.Instance?.Btn ?? [];
        return buttons.Length > 0 ? buttons[0] : null;
    }
}
