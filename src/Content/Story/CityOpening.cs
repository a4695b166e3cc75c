using Content.Art.People;
using Content.City;
using Content.Population;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core.Stash;
using Game.Missions.Story;

namespace Content.Story;

/// <summary>
/// The city opening at the jewellery shop: the news on the shop's screen, an intro over the street, two armed
/// robbers at the door who turn on the hero when he comes near, and a third who runs off with the loot: if he gets
/// away the attempt starts over. Both robbers down closes the opening.
/// </summary>
public static class CityOpening
{
    public sealed class Built
    {
        public SceneObject Root = null!;
        public SceneObject Screen = null!;
        public SceneObject Robbers = null!;
        public SceneObject FirstMissionCut = null!;
        public CinematicTime Mission = null!;

        /// <summary>The opening's camera shots, each of which holds the screen while it plays.</summary>
        public SceneObject[] Shots = [];
    }

    public static Built Place(SceneObject hero, SceneObject controls, LevelScreens screens, bool play)
    {
        Place shop = CityPlan.Default.Place(PlaceKind.JewelleryShop);
        var built = new Built { Root = new SceneObject("City opening", null, play) };
        Transform t = built.Root.Transform;
        Vector3 front = Quaternion.Euler(0f, shop.Facing, 0f) * Vector3.Forward;
        Vector3 right = Quaternion.Euler(0f, shop.Facing + 90f, 0f) * Vector3.Forward;
        Vector3 door = shop.Position;
        built.Screen = Screen(door, shop.Facing, front);
        built.Robbers = new SceneObject("Jewellery robbers", t);
        var modelsGroup = new SceneObject("Robber models", built.Robbers.Transform);
        SceneObject[] models =
        [
            StoryCast.Person(
                "Robber model A",
                Looks.Vary(Looks.StreetGang, 11),
                door + front * 2f - right * 1.5f,
                shop.Facing,
                modelsGroup.Transform
            ),
            StoryCast.Person(
                "Robber model B",
                Looks.Vary(Looks.Rednecks, 12),
                door + front * 2.4f + right * 1.6f,
                shop.Facing + 20f,
                modelsGroup.Transform
            ),
        ];
        SceneObject[] spawners = new SceneObject[2];
        for (int i = 0; i < 2; i++)
        {
            var o = new SceneObject("Robber respawner " + i, t, false);
            o.Add(
                new ObjectRespawner
                {
                    ObjectPrefab = People.Body(StoryFoes.Robber),
                    SpawnGuardNpc = true,
                    // Ready again at once: when one robber gets away alive both stand at the door again, the one
                    // already beaten too, and a spawner still waiting would leave the mission one robber short.
                    RespawnTime = 0f,
                }
            );
            o.Add(new TagSpawned { SpawnedTag = CinematicTime.RobberTag, UntagOnReturn = true });
            spawners[i] = o;
        }
        Transform cube = StoryMarkers.Point(
            t,
            "Opening play start",
            door + front * 14f + Vector3.Up * 0.2f,
            shop.Facing + 180f
        );
        SceneObject runner = Runner(built.Robbers.Transform, door, front, right, shop.Facing, controls, screens);
        built.FirstMissionCut = StoryShots.Shot(
            t,
            "Jewels safe",
            door + front * 9f + right * 6f + Vector3.Up * 2.5f,
            door + front * 7f + right * 3f + Vector3.Up * 2f,
            4.5f,
            controls
        );
        SceneObject safeCaption = StoryHud.Badge(
            screens.Canvas.Transform,
            "Jewels safe",
            "THE JEWELS ARE SAFE - THE CITY HAS A NEW HERO",
            Screens.ScreenStyle.Success
        );
        StoryShots.Caption(built.FirstMissionCut, safeCaption, 0.5f, 4.5f);
        SceneObject roof = StoryShots.Shot(
            t,
            "Back on the roof",
            door + front * 20f + Vector3.Up * 14f,
            door + front * 26f + Vector3.Up * 10f,
            3f,
            controls
        );
        var mission = new SceneObject("Robbers mission", t, false);
        built.Mission = mission.Add(
            new CinematicTime
            {
                robberRespawner = spawners,
                robberModels = models,
                player = hero,
                firstMissionCut = built.FirstMissionCut,
                mainPanel = null,
                roofCut = roof,
                failedPanel = screens.Escaped,
            }
        );
        screens.TryAgain.Clicked += built.Mission.StartingOver;
        var comeBack = new SceneObject("Opening come back", t).Add(
            new CutsceneTrigger { player = hero.Transform, playerActivePosition = cube }
        );
        WaypointFollower flee = runner.GetComponent<WaypointFollower>()!;
        Vector3 runnerStart = runner.Transform.Position;
        roof.GetComponent<StoryShot>()!.Finished = () =>
        {
            comeBack.SceneObject.SetActive(true);
            comeBack.ActivatingPlayer();
            roof.SetActive(false);
            StoryObjects.SetAll(models, true);
            runner.Transform.Position = runnerStart;
            flee.currentWaypoint = 0;
        };
        SceneObject intro = StoryShots.Tour(
            t,
            "City intro",
            // High along the street, beside the hero on the pavement, then over his shoulder at the shop.
            [
                door + front * 7f + right * 40f + Vector3.Up * 14f,
                door + front * 14f - right * 10f + Vector3.Up * 4f,
                door + front * 17.5f + right * 1.5f + Vector3.Up * 2.6f,
            ],
            45.5f / 3f - 0.5f,
            controls
        );
        SceneObject news = StoryHud.Typed(
            StoryHud.Badge(
                screens.Canvas.Transform,
                "Breaking news",
                "BREAKING: ARMED ROBBERS AT " + shop.Name.ToUpperInvariant(),
                Screens.ScreenStyle.Danger
            )
        );
        StoryShots.Caption(intro, news, 1f, 14f);
        built.Shots = [intro, built.FirstMissionCut, roof, flee.missionFailedCut!];
        // What to do once the intro hands over, while the opening is still unseen.
        SceneObject goal = StoryHud.Typed(
            StoryHud.Badge(
                screens.Canvas.Transform,
                "Robbers goal",
                "STOP THE ROBBERS AT THE JEWELLERS' DOOR",
                Screens.ScreenStyle.Amber,
                -150f
            )
        );
        goal.Add(new Screens.HideAfter { Seconds = 8f });
        // Back at the start after the robber got away, the player faces the shop again, as after the intro, and is
        // told again what to do there.
        StoryShot roofShot = roof.GetComponent<StoryShot>()!;
        System.Action? backOnTheStreet = roofShot.Finished;
        roofShot.Finished = () =>
        {
            backOnTheStreet?.Invoke();
            StoryObjects.PlaceAt(hero, cube);
            goal.SetActive(true);
        };
        intro.Add(new cutSceneDiable { timeLine = goal });
        intro.Add(new StandAt { Subject = hero, Marker = cube });
        // While the intro plays, the robbers stand hidden and the runner waits; play starts at the cube.
        modelsGroup.SetActive(false);
        runner.SetActive(false);
        intro.SetActive(play);
        built.Root.Add(
            new Start_Cutscene
            {
                IntroSeconds = 45.5f,
                ui = controls,
                cutscene = intro,
                tps = hero,
                cube = cube,
                respwaner1 = modelsGroup,
                respwaner2 = runner,
                mission = mission,
            }
        );
        return built;
    }

    /// <summary>A screen over the shop's door, in front of the facade's own, playing the news reel.</summary>
    private static SceneObject Screen(Vector3 door, float facing, Vector3 front)
    {
        var o = new SceneObject("Jewellery screen");
        o.Transform.SetPositionAndRotation(
            door + front * 0.35f + Vector3.Up * 5.6f,
            Quaternion.Euler(0f, facing + 180f, 0f)
        );
        var b = new MeshBuilder { Color = Engine.Maths.Color.White };
        b.AddQuad(Vector3.Zero, new Vector3(3f, 0f, 0f), new Vector3(0f, 1.7f, 0f));
        o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Jewellery screen"),
                Material = new Material("Jewellery screen")
                {
                    Unlit = true,
                    DoubleSided = true,
                    Texture = NewsReel.Frames[0],
                },
                CastShadows = false,
            }
        );
        o.Add(new ScreenVideo { Frames = NewsReel.Frames });
        o.Add(new RobberBehaviour { mainScreen = o });
        return o;
    }

    /// <summary>The third robber, with the loot, running a long loop of the streets: catch the other two before he is gone.</summary>
    private static SceneObject Runner(
        Transform parent,
        Vector3 door,
        Vector3 front,
        Vector3 right,
        float facing,
        SceneObject controls,
        LevelScreens screens
    )
    {
        SceneObject runner = StoryCast.Person(
            "Robber with the loot",
            Looks.Vary(Looks.Syndicate, 13),
            door + front * 3f + right * 6f,
            facing + 90f,
            parent
        );
        var route = new System.Collections.Generic.List<Transform>();
        Vector3[] legs =
        [
            right * 30f,
            right * 30f + front * 12f,
            right * 90f + front * 12f,
            right * 150f + front * 12f,
            right * 210f + front * 12f,
        ];
        for (int i = 0; i < legs.Length; i++)
            route.Add(StoryMarkers.Point(parent, "Escape point " + i, door + front * 3f + legs[i]));
        Vector3 last = door + front * 3f + legs[^1];
        SceneObject escaped = StoryShots.Shot(
            parent,
            "Robber escapes",
            last + front * 8f + Vector3.Up * 3f,
            last + front * 6f + Vector3.Up * 2.5f,
            3f,
            controls
        );
        escaped.GetComponent<StoryShot>()!.Finished = () =>
        {
            escaped.SetActive(false);
            screens.Escaped.SetActive(true);
        };
        runner.Add(new RobberDeath());
        runner.Add(
            new WaypointFollower
            {
                waypoints = route.ToArray(),
                speed = 3f,
                missionFailedCut = escaped,
            }
        );
        return runner;
    }
}
