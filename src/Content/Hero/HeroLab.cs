using Content.Audio;
using Content.City;
using Content.Controls;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Core.Sound;
using Game.Player.Controller;

namespace Content.Hero;

/// <summary>
/// The hero in the city with every power switched on: he drops onto a downtown pavement and runs, turns, jumps,
/// falls, lands, climbs, ropes and flies by the keys and the mouse, with the camera rig behind him and the HUD's
/// controls.
/// </summary>
public static class HeroLab
{
    public const string SceneName = "lab/hero";

    /// <summary>Where he drops in: a pavement corner downtown, a metre up.</summary>
    public static readonly Vector3 Start = new(28.5f, 1.2f, 171.5f);

    /// <summary>Degrees: he faces up the avenue.</summary>
    public const float StartYaw = 0f;

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        CityScene.Build();
        // The city's free camera gives way to the rig.
        SceneObject.DestroyNow(SceneObject.Find("Main camera"));
        new SceneObject("Pools").Add(new PoolManager());
        new SceneObject("Point sounds").Add(
            new PointSoundManager
            {
                Volume = 1f,
                pointSound = SoundTemplates.PointSound,
                SamplePointSound3D = SoundTemplates.PointSound3D,
                AudioClips = SoundBank.PointSoundConfigs(),
            }
        );
        SceneObject hero = HeroSetup.Spawn(Start, StartYaw);
        Vector3 behind = Start + new Vector3(0f, 2.4f, -5.5f);
        CameraRig.Build(hero.Transform, behind, Quaternion.LookRotation(Start + Vector3.Up - behind));
        HeroSetup.Managers(hero, CityPlan.Default);
        ControlsHud.Build();
        Powers(hero.GetComponent<PlayerControllers>()!);
        Walls();
    }

    /// <summary>Where the low and the waist-high wall stand on the avenue, for vaulting.</summary>
    public static readonly Vector3 LowWall = new(28.5f, 0f, 163f),
        HighWall = new(25f, 0f, 163f);

    // Two concrete walls across the avenue behind him: one knee-high, one waist-high.
    private static void Walls()
    {
        Wall("LowWall", LowWall, 0.8f);
        Wall("WaistWall", HighWall, 1.25f);
    }

    private static void Wall(string name, Vector3 at, float height)
    {
        var o = new SceneObject(name) { Layer = Layers.NameToLayer("SimpleStaticObject") };
        o.Transform.Position = at + Vector3.Up * (height * 0.5f);
        var size = new Vector3(2.6f, height, 0.5f);
        var b = new MeshBuilder { Color = new Color(0.72f, 0.7f, 0.66f) };
        b.AddBox(Vector3.Zero, size);
        o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh(name),
                Material = new Material(name) { Color = Color.White },
            }
        );
        o.Add(new BoxCollider { Size = size });
    }

    // The lab has no shop: every ability is on.
    private static void Powers(PlayerControllers c)
    {
        c.UseSuperFly = true;
        c.useRope = true;
        c.UseRopeWhileFlying = true;
        c.EnableClimbWalls = true;
    }
}
