using Content.City;
using Content.Controls;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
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
        SceneObject hero = HeroSetup.Spawn(Start, StartYaw);
        Vector3 behind = Start + new Vector3(0f, 2.4f, -5.5f);
        CameraRig.Build(hero.Transform, behind, Quaternion.LookRotation(Start + Vector3.Up - behind));
        HeroSetup.Managers(hero, CityPlan.Default);
        ControlsHud.Build();
        Powers(hero.GetComponent<PlayerControllers>()!);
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
