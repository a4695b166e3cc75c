using Content.Audio;
using Content.City;
using Content.Showcase;
using Content.Showcase.Motion;
using Engine.Audio;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Player;
using Game.Population;
using Game.Traffic;
using Game.Vehicles;

namespace Content.Vehicles;

/// <summary>The city with a car on a downtown street, driven by W, A, S and D behind a following camera.</summary>
public static class VehicleLab
{
    public const string SceneName = "lab/vehicles";
    public const string PointSoundName = "Lab Point Sound";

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
        var managers = new SceneObject("Managers");
        managers.Add(new PoolManager());
        managers.Add(
            new PointSoundManager
            {
                pointSound = Templates.Find(PointSoundName),
                SamplePointSound3D = Templates.Find(PointSoundName),
                Volume = 1f,
                AudioClips = SoundBank.PointSoundConfigs(),
            }
        );
        managers.Add(new PlayerInteractionsManager());
        managers.Add(new LabDrivingKeys());
        StreetSpot(out Vector3 at, out Quaternion heading);
        SceneObject car = PoolManager.Instance.GetFromPool(
            Templates.Find(VehicleList.Pregunta.ToString())!,
            at,
            heading
        );
        Camera(car);
        // Until the hero walks this street, a seated driver of the player's side takes the wheel.
        var driver = new SceneObject("Lab driver");
        HitEntity seat = driver.Add(new HitEntity { Faction = Faction.Player });
        car.GetComponent<DrivableVehicle>()!.Drive(seat);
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

    private static void Camera(SceneObject car)
    {
        SceneObject? cam = SceneObject.FindWithTag(SceneCamera.MainTag);
        if (cam == null)
            return;
        FlyCamera? fly = cam.GetComponent<FlyCamera>();
        if (fly != null)
            Component.Destroy(fly);
        cam.Add(new SoundListener());
        cam.Add(
            new FollowCamera
            {
                Target = car.Transform,
                Offset = new Vector3(0f, 2.4f, -6.8f),
                LookHeight = 1.1f,
                Lag = 0.18f,
            }
        );
    }
}
