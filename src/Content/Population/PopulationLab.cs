using Content.City;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Population.Factions;
using Game.Traffic;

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
        Managers(new SceneObject("Population"));
        CityTrafficLights.Build(CityPlan.Default);
    }

    /// <summary>Pools, factions and traffic, in the order they find each other.</summary>
    public static TrafficManager Managers(SceneObject root)
    {
        if (!PoolManager.HasInstance)
            root.Add(new PoolManager());
        root.Add(new FactionsManager { m_RelationManager = RelationsTable.Make() });
        var marks = new SceneObject("CiviliansWeightPoints", root.Transform);
        PedestrianMix.Place(marks, CityPlan.Default);
        TrafficManager traffic = new SceneObject("TrafficManager", root.Transform).Add(
            new TrafficManager
            {
                SerializedMapForVehicle = RoadMaps.Vehicle,
                SerializedMapForPedestrian = RoadMaps.Pedestrian,
                CiviliansWeightPoints = marks,
                CollisionDetectionLayes = Layers.Mask("Character", "BigDynamic", "SmallDynamic"),
                MaxCountPedestrians = 10,
                MaxCountVehicles = 10,
            }
        );
        root.Add(new StreetLife { People = PedestrianMix.Passersby });
        return traffic;
    }
}
