using System.Collections.Generic;
using Content.Audio;
using Content.City;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;

namespace Content.Scenes;

/// <summary>
/// The city in play. It has no bootstrap object: each manager finds the ones made before it, so the order of the
/// steps below is the order the game needs.
/// </summary>
public static class GameScene
{
    public const string SceneName = "Game";

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        List<SceneObject> propGroups = CityScene.BuildWorld();
        CityScene
            .Camera("Main camera", CityScene.StartPosition, CityScene.StartAngles)
            .SceneObject.Add(new Showcase.FlyCamera { Speed = 24f });
        new SceneObject("Pools").Add(new PoolManager());
        CityScene.Sectors(propGroups);
        Sounds();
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
}
