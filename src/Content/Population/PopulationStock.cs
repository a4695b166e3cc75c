using Engine.Scenes;
using Game.Core;
using Game.Population.Driving;
using Game.Vehicles;

namespace Content.Population;

/// <summary>
/// The city's people, drivers and cars laid up in their pools when the scene is built, as many of each as a busy
/// street has out at once. Left to start at two, every pool the traffic uses runs dry in the first minute; the
/// background fill then queues a top-up each time one empties and serves them one object at a time, so the queue
/// stays minutes long and pools keep growing well past what is ever in use.
/// </summary>
public static class PopulationStock
{
    /// <summary>Walkers about at once: the traffic's, the residents round the camera and those who left cars.</summary>
    private const int Walkers = 56;

    /// <summary>Cars of one model on the streets at once, parked ones included.</summary>
    private const int CarsOfAModel = 8;

    public static void Lay(PoolManager pools)
    {
        foreach (PersonKind kind in People.Civilians)
            pools.InitPoolingPrefab(People.Body(kind), 4);
        pools.InitPoolingPrefab(People.Body(People.Gangster), 4);
        pools.InitPoolingPrefab(People.Body(People.Police), 4);
        pools.InitPoolingPrefab(People.PedestrianController, Walkers);
        pools.InitPoolingPrefab(People.SmartController, 8);
        // As many as there are robots' cars at once.
        pools.InitPoolingPrefab(People.RobotSmartController, 3);
        pools.InitPoolingPrefab(Fists.Case, 6);
        pools.InitPoolingPrefab(Fists.ArmedCase, 4);
        foreach (DummyDriver seat in Drivers.Seated)
            Driver(pools, seat, 3);
        Driver(pools, Drivers.Officer, 4);
        pools.InitPoolingPrefab(Drivers.TrafficBrain, 12);
        pools.InitPoolingPrefab(Drivers.HitBox, 14);
        foreach (VehicleList model in new[] { VehicleList.Pregunta, VehicleList.Alpine, VehicleList.Cervo })
            Stock(pools, model.ToString(), CarsOfAModel);
        Stock(pools, VehicleList.Police.ToString(), 6);
        Stock(pools, Content.Vehicles.PoliceBuilder.AutopilotName, 6);
        // Synthesised once, here rather than when the first police car sets out.
        PoliceLights.Warm();
    }

    /// <summary>The seat, and the model who sits in it.</summary>
    private static void Driver(PoolManager pools, DummyDriver seat, int count)
    {
        pools.InitPoolingPrefab(seat.SceneObject.Template!, count);
        if (seat.DriverModel != null)
            pools.InitPoolingPrefab(seat.DriverModel, count);
    }

    private static void Stock(PoolManager pools, string name, int count)
    {
        Template? t = Templates.Find(name);
        if (t != null)
            pools.InitPoolingPrefab(t, count);
    }
}
