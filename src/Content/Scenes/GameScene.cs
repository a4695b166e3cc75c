using System.Collections.Generic;
using Content.Audio;
using Content.City;
using Content.Controls;
using Content.Hero;
using Content.Population;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Core.Sound;
using Game.Player;
using Game.Player.Aiming;
using Game.Player.Death;

namespace Content.Scenes;

/// <summary>
/// The city in play. It has no bootstrap object: each manager finds the ones made before it, so the order of the
/// steps below is the order the game needs.
/// </summary>
public static class GameScene
{
    public const string SceneName = "Game";

    /// <summary>Where the hero first stands: a downtown pavement corner, facing up the avenue.</summary>
    public static readonly Vector3 Start = new(28.5f, 1.2f, 171.5f);

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        List<SceneObject> propGroups = CityScene.BuildWorld();
        new SceneObject("Pools").Add(new PoolManager());
        CameraManager director = CameraRig.Build(
            null,
            Start + new Vector3(0f, 2.4f, -5.5f),
            Quaternion.Euler(12f, 0f, 0f)
        );
        CityScene.Sectors(propGroups);
        Sounds();
        PopulationLab.Managers(new SceneObject("Population"));
        CityTrafficLights.Build(CityPlan.Default);
        SceneObject hero = Player();
        director.SetCameraTarget(hero.Transform);
        ControlsHud.Build();
    }

    private static void Sounds()
    {
        new SceneObject("Point sounds").Add(
            new PointSoundManager
            {
                Volume = 1f,
                pointSound = SoundTemplates.PointSound,
                SamplePointSound3D = SoundTemplates.PointSound3D,
                AudioClips = SoundBank.PointSoundConfigs(),
            }
        );
        AmbientZones.Place();
        MusicSetup.MusicPlayer();
        new SceneObject("Radio").Add(new RadioManager { Stations = MusicSetup.Stations() });
    }

    private static SceneObject Player()
    {
        SceneObject hero = HeroTemplate.Template.Spawn(Start, Quaternion.Identity);
        PlayerDieManager deaths = new SceneObject("PlayerDieManager").Add(new PlayerDieManager());
        HeroScreens.DeadPanel(deaths);
        HeroPlaces.ResurrectionPoints(deaths, CityPlan.Default);
        new SceneObject("TargetManager").Add(new TargetManager());
        new SceneObject("PlayerManager").Add(new PlayerManager());
        return hero;
    }
}
