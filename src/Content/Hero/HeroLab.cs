using Content.City;
using Content.Showcase.Motion;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Input;
using Game.Player;
using Game.Player.Aiming;
using Game.Player.Death;

namespace Content.Hero;

/// <summary>
/// The hero in the city: he drops onto a downtown pavement and runs, turns, jumps, falls and lands by the keys, with
/// a camera behind him.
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
        new SceneObject("Pools").Add(new PoolManager());
        SceneObject hero = HeroTemplate.Template.Spawn(Start, Quaternion.Euler(0f, StartYaw, 0f));
        Rig();
        PlayerDieManager deaths = new SceneObject("PlayerDieManager").Add(new PlayerDieManager());
        HeroScreens.DeadPanel(deaths);
        HeroPlaces.ResurrectionPoints(deaths, CityPlan.Default);
        new SceneObject("TargetManager").Add(new TargetManager());
        new SceneObject("PlayerManager").Add(new PlayerManager());
        Follow(hero.Transform);
    }

    // The input records are sampled on the camera rig.
    private static void Rig()
    {
        SceneObject root = CameraInstance.GetCameraRoot();
        var input = new SceneObject("CameraInput", root.Transform);
        input.Add(new ThirdPersonInput());
        input.Add(new InputManager());
        input.Add(new LabKeys());
    }

    private static void Follow(Transform hero)
    {
        SceneObject? cam = SceneObject.Find("Main camera");
        if (cam == null)
            return;
        Component.Destroy(cam.GetComponent<Content.Showcase.FlyCamera>());
        cam.Add(
            new FollowCamera
            {
                Target = hero,
                Offset = new Vector3(0f, 2.4f, -5.5f),
                LookHeight = 1.5f,
                Lag = 0.18f,
            }
        );
    }
}
