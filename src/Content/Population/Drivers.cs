using Content.Art.People;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Population.Driving;
using Game.Traffic;

namespace Content.Population;

/// <summary>
/// Who drives the traffic: a seated driver for each kind of passer-by (the model in the seat, the hit box on its
/// hips, and the walker it becomes on leaving the car), and the brain that steers a civilian car.
/// </summary>
public static class Drivers
{
    private static Template? _brain,
        _hitBox;
    private static DummyDriver[]? _drivers;

    /// <summary>
    /// The civilian car's brain: a look-ahead box on the road and an engine hum. The box lies on the layer of the
    /// lights' holding boxes, which only traffic feels.
    /// </summary>
    public static Template TrafficBrain =>
        _brain ??= new Template(
            "TrafficDriver",
            o =>
            {
                o.Layer = Layers.NameToLayer(TrafficDriver.PseudoObstaclesLayerName);
                o.Add(new BoxCollider { Size = new Vector3(1.6f, 1.2f, 2f), IsTrigger = true });
                var engine = o.Add(
                    new SoundSource
                    {
                        SpatialBlend = 1f,
                        FarDistance = 70f,
                        Volume = 0.5f,
                    }
                );
                o.Add(
                    new TrafficDriver
                    {
                        EngineAudioSource = engine,
                        BlockingLayers = Layers.Mask(
                            "Character",
                            "BigDynamic",
                            "SmallDynamic",
                            TrafficDriver.PseudoObstaclesLayerName
                        ),
                    }
                );
            }
        );

    /// <summary>The driver's hit box: shots through the glass land on the person, not the car.</summary>
    public static Template HitBox =>
        _hitBox ??= new Template(
            "DriverHitBox",
            o =>
            {
                o.Layer = Layers.NameToLayer("Character");
                var box = o.Add(
                    new BoxCollider { Size = new Vector3(0.45f, 0.75f, 0.4f), Center = new Vector3(0f, 0.3f, 0f) }
                );
                o.Add(new DriverStatus { MainCollider = box });
            }
        );

    /// <summary>One seated driver per passer-by, so the people who step out of cars are those who walk the streets.</summary>
    public static DummyDriver[] Seated
    {
        get
        {
            if (_drivers != null)
                return _drivers;
            _drivers = new DummyDriver[People.Civilians.Length];
            for (int i = 0; i < _drivers.Length; i++)
            {
                PersonKind kind = People.Civilians[i];
                var model = new Template(kind.Name + "Seated", o => PersonBuilder.Dress(o, kind.Look, merged: true));
                var seat = new Template(
                    kind.Name + "Driver",
                    o =>
                        o.Add(
                            new DummyDriver
                            {
                                DriverModel = model,
                                DriverNPC = People.Body(kind),
                                DriverVehStatusPrefab = HitBox,
                            }
                        )
                );
                _drivers[i] = seat.Get<DummyDriver>()!;
            }
            return _drivers;
        }
    }

    private static DummyDriver? _officer;

    /// <summary>The officer at the wheel of a police car, who gets out to fight.</summary>
    public static DummyDriver Officer =>
        _officer ??= new Template(
            "PoliceDriver",
            o =>
                o.Add(
                    new DummyDriver
                    {
                        DriverModel = new Template(
                            "PoliceSeated",
                            m => PersonBuilder.Dress(m, People.Police.Look, merged: true)
                        ),
                        DriverNPC = People.Body(People.Police),
                        DriverVehStatusPrefab = HitBox,
                    }
                )
        ).Get<DummyDriver>()!;

    /// <summary>Any of the passers-by may sit at the wheel of any car.</summary>
    public static void Weigh(
        VehicleDriversWeight weights,
        Game.Vehicles.DrivableVehicle[] cars,
        Game.Vehicles.DrivableVehicle? police,
        Game.Vehicles.DrivableVehicle? tank = null
    )
    {
        weights.DefaultDriver = Seated[0];
        var list = new System.Collections.Generic.List<VehicleDriversWeight.VehicleDistribution>();
        // Officers drive the police's own vehicles.
        foreach (Game.Vehicles.DrivableVehicle? service in new[] { police, tank })
        {
            if (service == null)
                continue;
            var officers = new PrefabDistribution();
            officers.Chances.Add(new PrefabDistribution.Chance(Officer.SceneObject.Template, 1f));
            list.Add(new VehicleDriversWeight.VehicleDistribution { Vehicle = service, Distribution = officers });
        }
        for (int c = 0; c < cars.Length; c++)
        {
            var mix = new PrefabDistribution();
            foreach (DummyDriver d in Seated)
                mix.Chances.Add(new PrefabDistribution.Chance(d.SceneObject.Template, 1f));
            list.Add(new VehicleDriversWeight.VehicleDistribution { Vehicle = cars[c], Distribution = mix });
        }
        weights.VehicleDistributions = list.ToArray();
    }
}
