using System;
using Content.City;
using Content.City.Geometry;
using Content.Population;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core.Stash;
using Game.Missions.Story;
using Game.Player.Death;
using Game.Vehicles;

namespace Content.Story;

/// <summary>
/// The level missions in the city: the intro over the gang arena with the first-run grant, the five gang members
/// in the arena, and the raised course through the bike yard with its failure zone, flag and mission bicycle.
/// </summary>
public static class LevelMissions
{
    public const int GangSize = cutscene_mission_check.GangSize;

    /// <summary>Metres from the arena's centre at which the gang stands, round it.</summary>
    private const float GangRing = 9f;

    /// <summary>What the hero squares up to when one steps up to him.</summary>
    public const string EnemyTag = "Enemy";

    /// <summary>Metres the course's deck runs above the yard.</summary>
    public const float DeckHeight = 3.5f;
    public const float DeckWidth = 7f;

    public sealed class Built
    {
        public SceneObject Root = null!;
        public CutScene_Manager Manager = null!;
        public Transform ArenaGate = null!;
        public Transform StartLine = null!;
        public Transform Ground = null!;
        public SceneObject Intro = null!;
    }

    public static Built Place(SceneObject hero, SceneObject controls, LevelScreens screens)
    {
        CityPlan plan = CityPlan.Default;
        var built = new Built { Root = new SceneObject("Level missions", null, false) };
        Transform t = built.Root.Transform;
        Place arena = plan.Place(PlaceKind.GangArena);
        Place yard = plan.Place(PlaceKind.BikeCourse);
        Vector3 inward = Quaternion.Euler(0f, arena.Facing + 180f, 0f) * Vector3.Forward;
        // Inside the yard, a few steps from the ring the gang stands in: the docks' own errands start out by the
        // yard's entrance, and a hero set down there would walk into one of them instead of the fight.
        built.ArenaGate = StoryMarkers.Point(
            t,
            "Arena gate",
            arena.Position - inward * (GangRing + 3.5f) + Vector3.Up * 0.2f,
            arena.Facing + 180f
        );
        SceneObject level1 = new("Gang arena", t);
        SceneObject[] gang = Gang(level1.Transform, arena);
        // Free play after both missions starts where the hero always starts in the city.
        built.Ground = StoryMarkers.Point(t, "Free play start", hero.Transform.Position, hero.Transform.EulerAngles.Y);
        SceneObject level2 = new("Bike course", t);
        Course(level2.Transform, yard, hero, screens, built);
        SceneObject intro = StoryShots.Tour(
            t,
            "Arena intro",
            [
                arena.Position + new Vector3(-30f, 14f, -30f),
                arena.Position + new Vector3(30f, 10f, -25f),
                arena.Position + new Vector3(25f, 6f, 28f),
            ],
            CutScene_Manager.IntroSeconds / 3f - 0.5f,
            controls
        );
        StoryShots.Caption(intro, screens.Level1Text, 1f, 9f);
        built.Intro = intro;
        built.Root.Add(
            new cutscene_mission_check
            {
                Enabled = false,
                respawner = gang,
                level_complete_panel = screens.Complete,
                tps = hero,
                game_start_pos = built.StartLine,
                level2 = level2,
            }
        );
        built.Manager = built.Root.Add(
            new CutScene_Manager
            {
                cutscene = intro,
                ui = controls,
                tps = hero,
                tps_position = built.ArenaGate,
                skip = screens.Skip,
                level1 = level1,
                level2 = level2,
                ground_pos = built.Ground,
                level1_text = screens.Level1Text,
                mission_fail = screens.Fail,
                respawner = gang,
                current_heath = hero.GetComponent<Game.Player.Player>(),
            }
        );
        screens.Skip.GetComponent<Engine.UI.UIButton>()!.Clicked += built.Manager.skip_btn;
        FightCameras(level1, arena, hero, built.Root.GetComponent<cutscene_mission_check>()!);
        // A gang member stepping up to the hero turns him to face the gang.
        hero.Add(new meleecheck { player = hero });
        level2.SetActive(false);
        return built;
    }

    /// <summary>
    /// The arena's main and fight cameras: the fight camera takes over once the hero is in the arena with the gang
    /// out, and stays; a fall gives the main camera back.
    /// </summary>
    private static void FightCameras(SceneObject level1, Place arena, SceneObject hero, cutscene_mission_check check)
    {
        var main = new SceneObject("Main camera view", level1.Transform);
        var fight = new SceneObject("Fight camera view", level1.Transform, false);
        fight.Add(new FightCamera());
        ConflictCameraManager cameras = level1.Add(
            new ConflictCameraManager { cameraMain = main, cameraFight = fight }
        );
        level1.Add(
            new ArenaFight
            {
                Mission = check,
                Cameras = cameras,
                Hero = hero,
                Centre = arena.Position,
                Radius = MathF.Max(arena.Area.Width, arena.Area.Height) * 0.5f,
            }
        );
        PlayerDieManager? deaths = SceneObject.FindComponent<PlayerDieManager>();
        if (deaths == null)
            return;
        deaths.cameraMain = main;
        deaths.cameraFight = fight;
    }

    private static Vector3 Forward(float yaw) => Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward;

    /// <summary>Five respawners in the arena, tagged "gang1" to "gang5", each keeping one fighting gang member.</summary>
    private static SceneObject[] Gang(Transform parent, Place arena)
    {
        var gang = new SceneObject[GangSize];
        Template body = People.Body(StoryFoes.GangMember);
        for (int i = 0; i < GangSize; i++)
        {
            float a = i * (MathF.PI * 2f / GangSize);
            Vector3 at = arena.Position + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * GangRing + Vector3.Up * 0.1f;
            var o = new SceneObject("Gang respawner " + (i + 1), parent, false)
            {
                Tag = cutscene_mission_check.GangTag(i),
            };
            o.Transform.SetPositionAndRotation(at, Quaternion.Euler(0f, -a * Mathx.RadToDeg - 90f, 0f));
            // Once killed, a member stays dead for the mission: no second wave.
            o.Add(
                new ObjectRespawner
                {
                    ObjectPrefab = body,
                    SpawnGuardNpc = true,
                    RespawnTime = 1e7f,
                }
            );
            o.Add(new TagSpawned { SpawnedTag = EnemyTag, UntagOnReturn = true });
            gang[i] = o;
        }
        return gang;
    }

    /// <summary>
    /// The raised course: a ramp from the start line up to a narrow deck across the yard, the flag at its end,
    /// and below it the failure zone.
    /// </summary>
    private static void Course(Transform parent, Place yard, SceneObject hero, LevelScreens screens, Built built)
    {
        Vector3 along = Forward(yard.Facing);
        // The course runs the yard's length from a little inside its gate to a few metres short of its far fence.
        float across = MathF.Abs(along.X) > MathF.Abs(along.Z) ? yard.Area.Width : yard.Area.Height;
        float length = across - 7f;
        Vector3 start = yard.Position + along * 6f + Vector3.Up * 0.05f;
        Vector3 side = Quaternion.Euler(0f, yard.Facing, 0f) * new Vector3(-0.75f, 0f, 0f);
        built.StartLine = StoryMarkers.Point(
            parent,
            "Start line",
            start - along * 3f + side + Vector3.Up * 0.2f,
            yard.Facing
        );
        Quaternion facing = Quaternion.Euler(0f, yard.Facing, 0f);
        const float ramp = 16f;
        float deck = length - ramp;
        var solid = new SceneObject("Course solid", parent) { Layer = CityLayers.SimpleStaticObject };
        solid.Transform.SetPositionAndRotation(start, facing);
        float pitch = -MathF.Atan2(DeckHeight, ramp) * Mathx.RadToDeg;
        float rampLength = MathF.Sqrt(ramp * ramp + DeckHeight * DeckHeight);
        var rampObj = new SceneObject("Ramp", solid.Transform) { Layer = solid.Layer };
        rampObj.Transform.LocalPosition = new Vector3(0f, DeckHeight * 0.5f - 0.15f, ramp * 0.5f);
        rampObj.Transform.LocalRotation = Quaternion.Euler(pitch, 0f, 0f);
        rampObj.Add(new BoxCollider { Size = new Vector3(DeckWidth, 0.3f, rampLength) });
        var deckObj = new SceneObject("Deck", solid.Transform) { Layer = solid.Layer };
        deckObj.Transform.LocalPosition = new Vector3(0f, DeckHeight - 0.15f, ramp + deck * 0.5f);
        deckObj.Add(new BoxCollider { Size = new Vector3(DeckWidth, 0.3f, deck) });
        CourseLook(solid, ramp, rampLength, pitch, deck);
        // Up on the deck the wind blows past the rider.
        var high = new SceneObject("Deck wind", parent) { Layer = CityLayers.CollisionSensor };
        high.Transform.SetPositionAndRotation(
            start + facing * new Vector3(0f, DeckHeight + 1.2f, ramp + deck * 0.5f),
            facing
        );
        high.Add(new BoxCollider { Size = new Vector3(DeckWidth, 2.4f, deck), IsTrigger = true });
        high.Add(new WindZone { Wind = high.Add(new windd { wind_image = screens.Wind }) });
        var fail = new SceneObject("Failure zone", parent) { Layer = CityLayers.CollisionSensor };
        fail.Transform.SetPositionAndRotation(
            start + facing * new Vector3(0f, 0.9f, ramp * 0.5f + length * 0.5f),
            facing
        );
        fail.Add(new BoxCollider { Size = new Vector3(40f, 1.2f, length), IsTrigger = true });
        fail.Add(
            new level_manager
            {
                Start_text = screens.BikeText,
                level2 = parent.SceneObject,
                level_fail_panel = screens.Fail,
                player = hero,
                level_complete_panel = screens.Complete,
                ground_pos = built.Ground,
                EndMission_Btn = screens.GiveUp.SceneObject,
            }
        );
        level_manager course = fail.GetComponent<level_manager>()!;
        screens.BikeText.Add(new ShownWhile { Stage = parent.SceneObject });
        screens.Retry.Clicked += course.retry;
        screens.GiveUp.Clicked += course.end_mission;
        Vector3 end = start + along * (ramp + deck - 3f) + Vector3.Up * DeckHeight;
        SceneObject goal = StoryMarkers.Volume(
            parent,
            "Course flag",
            "Course flag",
            end,
            new Vector3(DeckWidth, 3f, 2f),
            true,
            StoryMarkers.Green,
            yard.Facing
        );
        goal.Add(new level2_win());
        MissionBike(parent, start - along * 3f, yard.Facing);
    }

    /// <summary>The deck's boards, edge rails and posts.</summary>
    private static void CourseLook(SceneObject solid, float ramp, float rampLength, float pitch, float deck)
    {
        var b = new MeshBuilder { Color = new Color(0.72f, 0.44f, 0.22f) };
        b.AddBox(new Vector3(0f, DeckHeight - 0.15f, ramp + deck * 0.5f), new Vector3(DeckWidth, 0.3f, deck));
        b.Color = new Color(0.95f, 0.85f, 0.2f);
        b.AddBox(
            new Vector3(-DeckWidth * 0.5f + 0.1f, DeckHeight + 0.02f, ramp + deck * 0.5f),
            new Vector3(0.2f, 0.05f, deck)
        );
        b.AddBox(
            new Vector3(DeckWidth * 0.5f - 0.1f, DeckHeight + 0.02f, ramp + deck * 0.5f),
            new Vector3(0.2f, 0.05f, deck)
        );
        b.Color = CityPalette.Metal;
        for (float z = ramp + 2f; z < ramp + deck; z += 8f)
        {
            b.AddBox(
                new Vector3(-DeckWidth * 0.5f + 0.4f, (DeckHeight - 0.3f) * 0.5f, z),
                new Vector3(0.35f, DeckHeight - 0.3f, 0.35f)
            );
            b.AddBox(
                new Vector3(DeckWidth * 0.5f - 0.4f, (DeckHeight - 0.3f) * 0.5f, z),
                new Vector3(0.35f, DeckHeight - 0.3f, 0.35f)
            );
        }
        var look = new SceneObject("Course look", solid.Transform);
        look.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Course"),
                Material = new Material("Course") { Smoothness = 0.2f },
            }
        );
        var r = new MeshBuilder { Color = new Color(0.72f, 0.44f, 0.22f) };
        r.AddBox(Vector3.Zero, new Vector3(DeckWidth, 0.3f, rampLength));
        var rampLook = new SceneObject("Ramp look", solid.Transform);
        rampLook.Transform.LocalPosition = new Vector3(0f, DeckHeight * 0.5f - 0.15f, ramp * 0.5f);
        rampLook.Transform.LocalRotation = Quaternion.Euler(pitch, 0f, 0f);
        rampLook.Add(
            new MeshRenderer
            {
                Mesh = r.ToMesh("Course ramp"),
                Material = new Material("Course ramp") { Smoothness = 0.2f },
            }
        );
    }

    /// <summary>The course's bicycle at the start line, kept there by a respawner and tagged as the mission's.</summary>
    private static void MissionBike(Transform parent, Vector3 at, float yaw)
    {
        var spot = new SceneObject("Mission bike spot", parent, false);
        spot.Transform.SetPositionAndRotation(at + Vector3.Up * 0.3f, Quaternion.Euler(0f, yaw, 0f));
        spot.Add(new ObjectRespawner { ObjectPrefab = Templates.Find(VehicleList.Bike.ToString())!, RespawnTime = 0f });
        spot.Add(new TagSpawned { SpawnedTag = level_manager.BikeTag, UntagOnReturn = true });
        spot.SetActive(true);
    }
}
