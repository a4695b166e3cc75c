/*
 * Builds a playable arena for trying out the camera modes, from bare ground to on-screen buttons.
 * Register ties Build to the scene name; Build then lays out the field, bakes navigation, and adds
 * the player, camera rig, input, enemies and HUD in an order that matters, because later steps
 * read what earlier ones leave in statics such as InputManager.Instance and EnemyAI.DemoPlayer.
 * The enemy list is shared: Build fills it, and the button actions made in Hud add to it and
 * strike through it. View changes go through the DemoCast, which holds the camera director and the
 * figures to follow.
 */
using System.Collections.Generic;
using Content.Controls;
using Content.Showcase.Motion;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Camera;
using Game.DevTools.Demo;
using Game.Input;

namespace Content.DevTools;

/// <summary>
/// The camera framework's demo arena: a walled field with pillars, a stand-in player steered in the third-person
/// view or sent by clicks in the role-playing and strategy views, a fighter who follows clicked points along a
/// path and fights a clicked enemy, a first-person walker, zombies and cave worms that chase and strike the
/// stand-in, his health bar, the kill tally, blood, sparks and the ring on a clicked point.
/// </summary>
public static class CameraDemo
{
    public const string SceneName = "tools/camera-demo";

    /// <summary>
    /// The builder is passed as a delegate, so nothing is built until the registry runs it.
    /// </summary>
    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    /// <summary>
    /// Paired by index with the actions array in Hud: a new button needs an entry at the same place
    /// in both, since a label without an action would run past the array's end.
    /// </summary>
    private static readonly (string Name, string Label)[] Controls =
    {
        ("DemoThirdPerson", "Third person"),
        ("DemoRolePlay", "Role-play view"),
        ("DemoStrategy", "Strategy view"),
        ("DemoFighter", "Fighter"),
        ("DemoFirstPerson", "First person"),
        ("DemoStrike", "Strike nearby"),
        ("DemoMoreZombies", "More zombies"),
        ("DemoMoreWorms", "More worms"),
        ("DemoHeal", "Heal"),
    };

    /// <summary>
    /// The player has to come before the camera rig, which follows him, and before Hud, which reads
    /// the health he publishes.
    /// </summary>
    public static void Build()
    {
        new SceneObject("Pools").Add(new Game.Core.PoolManager());
        // The fighter's blows and steps sound where they land.
        new SceneObject("Point sounds").Add(
            new Game.Core.Sound.PointSoundManager
            {
                Volume = 1f,
                pointSound = Content.Audio.SoundTemplates.PointSound,
                SamplePointSound3D = Content.Audio.SoundTemplates.PointSound3D,
                AudioClips = Content.Audio.SoundBank.PointSoundConfigs(),
            }
        );
        MotionStage.Daylight();
        MotionStage.Skyline();
        MotionStage.Field(80f);
        Walls();
        // Baked after the walls and pillars stand, so that paths go round them, and before any
        // actor is added, so that no actor's capsule can be cut out of the mesh.
        var geometry = new NavGeometry();
        ColliderGeometry.Collect(geometry);
        NavigationSystem.Current.Bake(geometry, new NavSettings { AgentRadius = 0.35f, TileSize = 16f });
        DummyPlayer player = CameraDemoActors.Player(new Vector3(0f, 0f, -6f));
        CameraManager director = CameraRig.Build(
            player.Transform,
            new Vector3(0f, 2.5f, -11f),
            Quaternion.Euler(10f, 0f, 0f)
        );
        ClickToMoveInputFor(director);
        // The on-foot controls: the move stick that the keys work, as in play.
        ControlsHud.Build();
        TopDownCameraMode rpg = TopDown(director, Modes.Type.RPG, 8f, 8f);
        TopDownCameraMode rts = TopDown(director, Modes.Type.RTS, 18f, 10f);
        CameraDemoActors.Effects();
        var enemies = new List<EnemyAI>();
        // Two within the player's reach at once, two across the field, and two worms out by the far walls.
        Vector3[] starts = { new(4f, 0f, -3f), new(-4f, 0f, -2f), new(12f, 0f, 14f), new(-14f, 0f, 12f) };
        // With the player at (0, 0, -6), the first two stand 5 and about 5.7 away, inside Strike's
        // reach of 6.
        for (int i = 0; i < starts.Length; i++)
            enemies.Add(CameraDemoActors.Zombie(starts[i], i));
        enemies.Add(CaveWormBody.Build(new Vector3(22f, 0f, 24f), 0));
        enemies.Add(CaveWormBody.Build(new Vector3(-24f, 0f, 26f), 1));
        // These go straight into the registry; enemies added later by button get there through
        // Registered.
        foreach (EnemyAI e in enemies)
            Game.Player.EntityManager.Instance.Register(e);
        var cast = new DemoCast
        {
            Director = director,
            Player = player,
            Fighter = DemoFighter.Build(new Vector3(3f, 0f, -9f)),
            Walker = Walker(new Vector3(-3f, 0f, -9f)),
            Rpg = rpg,
            Rts = rts,
        };
        cast.Fighter.Activate(false);
        Hud(cast, enemies);
    }

    /// <summary>The first-person walker, switched off until chosen: a character controller with its eye camera.</summary>
    private static SceneObject Walker(Vector3 at)
    {
        // Created inactive, so the controller, eye camera and control script are all in place
        // before it first wakes; it is returned still inactive.
        var o = new SceneObject("Walker", null, false);
        o.Transform.Position = at;
        o.Layer = Layers.NameToLayer("Character");
        o.Add(
            new CharacterController
            {
                Radius = 0.3f,
                Height = 1.8f,
                CollisionMask = Layers.Mask("Default"),
            }
        );
        var eye = new SceneObject("Camera", o.Transform);
        eye.Transform.LocalPosition = new Vector3(0f, 1.65f, 0f);
        eye.Add(new SceneCamera { FieldOfView = 70f, FarClip = 400f });
        o.Add(new CharacterControl { speed = 4f });
        return o;
    }

    /// <summary>
    /// Spreads points round a circle centred 6 m north of the middle, turned by 0.4 radians. The
    /// first added enemy has index 6, so at radius 24 it lands near (21.1, 0, -5.4). Indices past
    /// the count go round again: 13 gives the same point as 6. At radius 26 the furthest z is 32,
    /// still inside the north wall at 40.
    /// </summary>
    private static Vector3 Ring(int i, int count, float radius)
    {
        float a = i * Mathx.Pi * 2f / count + 0.4f;
        return new Vector3(System.MathF.Cos(a) * radius, 0f, System.MathF.Sin(a) * radius + 6f);
    }

    /// <summary>
    /// Each block is centred at half its height, so its foot rests on the ground: the walls are 2
    /// high at y 1, the pillars 4 high at y 2. The walls at 40 either way close off the 80 m field.
    /// </summary>
    private static void Walls()
    {
        var stone = new Color(0.72f, 0.7f, 0.66f);
        MotionStage.Block("North wall", new Vector3(0f, 1f, 40f), new Vector3(80f, 2f, 1f), stone);
        MotionStage.Block("South wall", new Vector3(0f, 1f, -40f), new Vector3(80f, 2f, 1f), stone);
        MotionStage.Block("East wall", new Vector3(40f, 1f, 0f), new Vector3(1f, 2f, 80f), stone);
        MotionStage.Block("West wall", new Vector3(-40f, 1f, 0f), new Vector3(1f, 2f, 80f), stone);
        var pillar = new Color(0.62f, 0.48f, 0.36f);
        foreach (Vector3 at in new[] { new Vector3(-9f, 2f, 8f), new Vector3(9f, 2f, 12f), new Vector3(0f, 2f, 22f) })
            MotionStage.Block("Pillar", at, new Vector3(2f, 4f, 2f), pillar);
    }

    /// <summary>
    /// The framework's click-to-move preset beside the play preset: the rig's input is rebuilt with both, and every
    /// mode is pointed at it.
    /// </summary>
    private static InputManager ClickToMoveInputFor(CameraManager director)
    {
        // The old manager is taken from Instance before a new one exists, and disabled so that two
        // do not read the same keys.
        InputManager old = InputManager.Instance;
        old.Enabled = false;
        var o = new SceneObject("DemoInput", old.Transform.Parent, false);
        o.Add(new ThirdPersonInput());
        o.Add(new ClickToMoveInput { Preset = InputPreset.RPG, GroundMask = Layers.Mask("Default") });
        o.Add(new ClickToMoveInput { Preset = InputPreset.RTS, GroundMask = Layers.Mask("Default") });
        InputManager input = o.Add(new InputManager());
        // Switched on only now, so the manager wakes with the three presets already beside it.
        o.SetActive(true);
        // The modes hold their own reference to a manager, so each is handed the new one; true
        // takes in modes that are switched off.
        foreach (CameraMode mode in director.Transform.Parent!.SceneObject.GetComponentsInChildren<CameraMode>(true))
            mode.InputManager = input;
        return input;
    }

    /// <summary>
    /// The view hangs beside the director under the rig and starts inactive; it waits there until
    /// the cast is told to follow it.
    /// </summary>
    private static TopDownCameraMode TopDown(CameraManager director, Modes.Type type, float height, float back)
    {
        var o = new SceneObject(type + " view", director.Transform.Parent, false);
        return o.Add(
            new TopDownCameraMode
            {
                ModeType = type,
                Height = height,
                Back = back,
            }
        );
    }

    private static void Hud(DemoCast cast, List<EnemyAI> enemies)
    {
        var hud = new SceneObject("Demo HUD");
        hud.Add(
            new HealthBar
            {
                HealthBarEmpty = Gauge(new Color(0.2f, 0.08f, 0.08f, 0.8f)),
                HealthBarFull = Gauge(new Color(0.86f, 0.18f, 0.16f)),
            }
        );
        hud.Add(
            new ZombieHUD
            {
                HUD = Gauge(new Color(0.06f, 0.07f, 0.1f, 0.7f)),
                Text = "Zombies down: {0}\nWorms down: {1}",
            }
        );
        ScreenCanvas canvas = UIBuild.Canvas("Camera Demo Canvas", 40);
        UIImage panel = DevToolsSetup.Block(canvas.Transform, "DemoPanel", "CAMERA DEMO", Controls.Length);
        // Not null here because Build has already called CameraDemoActors.Player, which sets it.
        Game.Player.HitEntity health = EnemyAI.DemoPlayer!;
        // Same order as Controls. The two spawning actions read enemies.Count before the new enemy
        // is added, so its place on the ring and the number in its name agree.
        System.Action[] actions =
        {
            () => cast.Follow(cast.Director.ActivateModeOnStart),
            () => cast.Follow(cast.Rpg),
            () => cast.Follow(cast.Rts),
            cast.FollowFighter,
            cast.FirstPerson,
            () => Strike(cast.Player, enemies),
            () => enemies.Add(Registered(CameraDemoActors.Zombie(Ring(enemies.Count, 7, 24f), enemies.Count))),
            () => enemies.Add(Registered(CaveWormBody.Build(Ring(enemies.Count, 7, 26f), enemies.Count))),
            () =>
            {
                // Revived first, then refilled to 100; the bar is set by hand to match.
                health.Resurrect();
                health.Health.Setup(100f, 100f);
                HealthBar.Instance?.SetHealth(100f);
            },
        };
        for (int i = 0; i < Controls.Length; i++)
            DevToolsSetup.Button(panel.Transform, Controls[i].Name, Controls[i].Label, i).Clicked += actions[i];
    }

    /// <summary>
    /// Hands the enemy back so that registering fits inside the call that adds it to the list.
    /// </summary>
    private static EnemyAI Registered(EnemyAI e)
    {
        Game.Player.EntityManager.Instance.Register(e);
        return e;
    }

    /// <summary>The player's blow: every live enemy within reach takes 40.</summary>
    private static void Strike(DummyPlayer player, List<EnemyAI> enemies)
    {
        // Enemies are not taken off the list when they die or are destroyed, so both kinds are
        // passed over here. If the full 40 comes off, a zombie with 100 health falls to the third
        // blow and a worm with 80 to the second.
        foreach (EnemyAI z in enemies)
        {
            if (!z.Exists() || z.Dead)
                continue;
            Vector3 to = z.Transform.Position - player.Transform.Position;
            if (to.Length > 6f)
                continue;
            z.OnHit(
                Game.Player.DamageType.MeleeHit,
                EnemyAI.DemoPlayer,
                40f,
                z.Transform.Position + Vector3.Up * 1.3f,
                to,
                0f
            );
        }
    }

    /// <summary>
    /// A plain one-colour texture for the HUD to stretch; the change is marked after the fill so
    /// that the new pixels are picked up.
    /// </summary>
    private static Texture2D Gauge(Color colour)
    {
        var t = new Texture2D("Gauge", 4, 4) { Mipmaps = false };
        t.Fill(colour);
        t.MarkChanged();
        return t;
    }
}
