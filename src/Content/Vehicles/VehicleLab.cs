using Content.Audio;
using Content.City;
using Content.Controls;
using Content.Hero;
using Content.Population;
using Content.Showcase;
using Content.Showcase.Motion;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Core.Sound;
using Game.Input;
using Game.Player;
using Game.Player.Aiming;
using Game.Player.Death;
using Game.Population.Driving;
using Game.Traffic;
using Game.Vehicles;

namespace Content.Vehicles;

/// <summary>
/// The city with its people, the hero on a downtown street beside a parked car, and a police car that comes after
/// him, stops beside him and lets its officer out.
/// </summary>
public static class VehicleLab
{
    public const string SceneName = "lab/vehicles";
    public const string PointSoundName = "Lab Point Sound";

    /// <summary>Metres down the street at which the police car starts.</summary>
    public const float PoliceDistance = 70f;

    public static void Register()
    {
        Templates.Register(
            new Template(PointSoundName, o => o.Add(new SoundSource { SpatialBlend = 1f, NearDistance = 3f }))
        );
        SceneRegistry.Register(SceneName, _ => Build());
    }

    public static void Build()
    {
        CityScene.Build();
        // The city's free camera gives way to the rig.
        SceneObject.DestroyNow(SceneObject.Find("Main camera"));
        PopulationLab.Managers(new SceneObject("Population"));
        PoliceBuilder.SceneSetup();
        new SceneObject("Point sounds").Add(
            new PointSoundManager
            {
                pointSound = Templates.Find(PointSoundName),
                SamplePointSound3D = Templates.Find(PointSoundName),
                Volume = 1f,
                AudioClips = SoundBank.PointSoundConfigs(),
            }
        );
        StreetSpot(out Vector3 at, out Quaternion heading);
        Vector3 kerb = heading * Vector3.Left;
        Vector3 start = at + kerb * 3.2f + Vector3.Up * 0.8f;
        SceneObject hero = HeroSetup.Spawn(start, heading.EulerAngles.Y);
        hero.GetComponent<Player>()!.DriverStatusPrefab = Templates.Find(DriverBuilder.HitBoxName);
        Vector3 behind = start - heading * Vector3.Forward * 5.5f + Vector3.Up * 2.4f;
        CameraRig.Build(hero.Transform, behind, Quaternion.LookRotation(start + Vector3.Up - behind));
        HeroSetup.Managers(hero, CityPlan.Default);
        ControlsHud.Build();
        VehicleHud.Build(new SceneObject("Vehicles").Add(new PlayerInteractionsManager()));
        PoolManager.Instance.GetFromPool(
            Templates.Find(VehicleList.Pregunta.ToString())!,
            at + heading * Vector3.Forward * 4f,
            heading
        );
        VehiclePlaces.Place(CityPlan.Default);
        Police(at + heading * Vector3.Forward * PoliceDistance, heading * Quaternion.Euler(0f, 180f, 0f));
    }

    /// <summary>A police car with its officer at the wheel, set on the player's trail.</summary>
    public static DrivableVehicle Police(Vector3 at, Quaternion heading)
    {
        PoolManager pools = PoolManager.Instance;
        DrivableVehicle car = pools
            .GetFromPool(Templates.Find(VehicleList.Police.ToString())!, at, heading)
            .GetComponent<DrivableVehicle>()!;
        DummyDriver driver = pools
            .GetFromPool(Templates.Find(DriverBuilder.DriverName(People.Police))!)
            .GetComponent<DummyDriver>()!;
        driver.Transform.SetParent(car.Transform, false);
        pools.AddBeforeReturnEvent(driver, o => o.GetComponent<DummyDriver>()?.DeInitDriver());
        driver.InitDriver(car);
        if (driver.DriverStatus != null && car.GetVehicleStatus() != null)
            car.GetVehicleStatus()!.Faction = driver.DriverStatus.Faction;
        Autopilot pilot = pools.GetFromPool(Templates.Find(PoliceBuilder.AutopilotName)!).GetComponent<Autopilot>()!;
        pilot.Transform.SetParent(car.Transform, false);
        pools.AddBeforeReturnEvent(pilot, o => o.GetComponent<Autopilot>()?.DeInit());
        pilot.InitChase(car.MainRigidbody!);
        pools.AddBeforeReturnEvent(car, ReturnCrew);
        return car;
    }

    // The car's officer and its autopilot go home with it: the next police car taken from the pool comes empty.
    private static void ReturnCrew(SceneObject car)
    {
        for (int i = car.Transform.ChildCount - 1; i >= 0; i--)
        {
            SceneObject child = car.Transform.GetChild(i).SceneObject;
            if (child.GetComponent<DummyDriver>() != null || child.GetComponent<Autopilot>() != null)
                PoolManager.Instance.ReturnToPool(child);
        }
    }

    /// <summary>A point of the vehicles' road map near the city's showcase corner, facing along its lane.</summary>
    public static void StreetSpot(out Vector3 at, out Quaternion heading)
    {
        RoadPoint[] points = CityPlan.Default.VehiclePoints;
        RoadPoint best = points[0];
        float bestD = float.MaxValue;
        foreach (RoadPoint p in points)
        {
            float d = Vector3.DistanceSquared(p.Point, CityScene.StartPosition);
            if (p.RoadLinks.Length > 0 && d < bestD)
            {
                bestD = d;
                best = p;
            }
        }
        Vector3 toward = (best.RoadLinks[0].Link.Point - best.Point).Flat;
        at = best.Point + Vector3.Up * 0.3f;
        heading = Quaternion.LookRotation(toward.LengthSquared > 1e-4f ? toward.Normalized : Vector3.Forward);
    }
}
