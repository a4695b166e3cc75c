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
        Content.Vehicles.PoliceBuilder.SceneSetup();
        new SceneObject("Point sounds").Add(
            new PointSoundManager
            {
                Volume = 1f,
                pointSound = SoundTemplates.PointSound,
                SamplePointSound3D = SoundTemplates.PointSound3D,
                AudioClips = SoundBank.PointSoundConfigs(),
            }
        );
        Managers(new SceneObject("Population"));
        CityTrafficLights.Build(CityPlan.Default);
        LocalNavigation.Bake(CityScene.StartPosition, 200f);
    }

    /// <summary>
    /// The city's population in any scene that has the pools and the sector grid: its stock laid up in the pools,
    /// factions, the traffic manager with both road maps and the district mixes, residents round the camera, and
    /// civilian traffic with drivers.
    /// </summary>
    public static TrafficManager Managers(SceneObject root)
    {
        if (!PoolManager.HasInstance)
            root.Add(new PoolManager());
        PopulationStock.Lay(PoolManager.Instance);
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
        root.Add(new AmmoDrops());
        Traffic(traffic, root);
        RobotCars.Place(traffic, root, CityPlan.Default);
        return traffic;
    }

    /// <summary>Civilian cars of every model, each with one of the passers-by at the wheel.</summary>
    private static void Traffic(TrafficManager traffic, SceneObject root)
    {
        var cars = new System.Collections.Generic.List<DrivableVehicle>();
        foreach (VehicleList model in new[] { VehicleList.Pregunta, VehicleList.Alpine, VehicleList.Cervo })
        {
            DrivableVehicle? car = Templates.Find(model.ToString())?.Get<DrivableVehicle>();
            if (car != null)
                cars.Add(car);
        }
        traffic.m_CitizenSpawnVehicles.m_AutoPilotPrefab = Drivers.TrafficBrain.Get<TrafficDriver>();
        foreach (DrivableVehicle car in cars)
            traffic.m_CitizenSpawnVehicles.m_VehicleList.Add(car);
        VehicleDriversWeight weights = root.Add(new VehicleDriversWeight());
        DrivableVehicle? police = Templates.Find(VehicleList.Police.ToString())?.Get<DrivableVehicle>();
        DrivableVehicle? tank = Templates
            .Find(Content.Vehicles.HeavyBuilder.TankModel.ToString())
            ?.Get<DrivableVehicle>();
        Drivers.Weigh(weights, cars.ToArray(), police, tank);
        traffic.VehicleDriversWeight = weights;
        Component? autopilot = Templates
            .Find(Content.Vehicles.PoliceBuilder.AutopilotName)
            ?.Get<Game.Population.Driving.Autopilot>();
        if (police == null || autopilot == null)
            return;
        traffic.m_CopsSpawnList = new CopsSpawnLists { m_Details = PoliceByStars(police, tank, autopilot) };
        traffic.TankGunner = PoliceTank.Gunner;
        traffic.FitPoliceCar = PoliceLights.Fit;
    }

    /// <summary>One police car a star; at the top level tanks join the cars.</summary>
    private static SpawnVehicleList[] PoliceByStars(DrivableVehicle police, DrivableVehicle? tank, Component autopilot)
    {
        var cars = new SpawnVehicleList { m_AutoPilotPrefab = autopilot };
        cars.m_VehicleList.Add(police);
        var top = new SpawnVehicleList { m_AutoPilotPrefab = autopilot };
        top.m_VehicleList.Add(police);
        if (tank != null)
            top.m_VehicleList.Add(tank);
        return new[] { cars, cars, cars, cars, top };
    }
}
