using Content.Audio;
using Content.City;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Population.Factions;
using Game.Traffic;
using Game.Vehicles;

namespace Content.Population;

/// <summary>
/// The city with its people and traffic and nothing else: walkers on the pavements, lights at the junctions, a
/// free camera at a downtown corner.
/// </summary>
public static class PopulationLab
{
    public const string SceneName = "lab/population";

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        CityScene.Build();
        new SceneObject("Point sounds").Add(
            new PointSoundManager
            {
                Volume = 1f,
                pointSound = SoundTemplates.PointSound,
                SamplePointSound3D = SoundTemplates.PointSound3D,
                AudioClips = SoundBank.PointSoundConfigs(),
            }
        );
        CityPopulation.Build(new SceneObject("Population"));
        LocalNavigation.Bake(CityScene.StartPosition, 200f);
    }
}
