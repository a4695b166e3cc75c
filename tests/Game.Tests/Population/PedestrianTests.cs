/*
 * Checks how street walkers behave on a two-point road and how the traffic manager puts them
 * there. Tests register a road under a name of their own, add a SectorManager, then a
 * TrafficManager that finds the road by that name. From there a walker is either taken from the
 * fixture and given its controller by hand, or spawned at a road point from a weight marker.
 * Results are read back from the walker's controller or from a search of the scene, after the
 * fixture's runtime has been stepped where time matters.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population;
using Game.Population.Controllers;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Tests.Traffic;
using Game.Traffic;
using Game.Vehicles;
using Xunit;

namespace Game.Tests.Population;

public sealed class PedestrianTests : IDisposable
{
    /// <summary>
    /// Supplies the runtime, the person template and the faction relations. xUnit builds a new
    /// instance of the class for each test, so relations changed in one test start afresh in the
    /// next.
    /// </summary>
    private readonly NpcFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Brackets the four second limit from both sides. The first loop runs 200 frames of 0.02 s,
    /// 4.0 s in all, and the walker must still be leaving the same point. Forty more frames bring
    /// it to 4.8 s, by when that point must have become his destination.
    /// </summary>
    [Fact]
    public void AWalkerHeldUpForMoreThanFourSecondsTurnsBackAlongItsLeg()
    {
        TwoPointRoad.Register("TestWalk", 30f);
        new SceneObject("Sectors").Add(new SectorManager());
        new SceneObject("Traffic").Add(
            new TrafficManager { SerializedMapForVehicle = "TestWalk", SerializedMapForPedestrian = "TestWalk" }
        );
        var walkerTemplate = new Template(
            "Walker",
            o =>
            {
                // The sensor sits on a child object and is handed to the controller in the
                // template, so the test can reach it later through ObstacleSensor.
                var sensor = new SceneObject("Sensor", o.Transform).Add(new DummyNPCSensor());
                o.Add(new PedestrianHumanoidController { ObstacleSensor = sensor });
            }
        );
        HumanoidNPC npc = _f.Take();
        npc.Controllers = new[]
        {
            new NPCControllerLink(NPCControllerType.Pedestrian, walkerTemplate.Get<PedestrianHumanoidController>()!),
        };
        // The link has to be in Controllers before this call, which looks the controller up by its
        // type and hands it back through the out argument.
        npc.ChangeController(NPCControllerType.Pedestrian, out BaseControllerNPC? c);
        var walker = (PedestrianHumanoidController)c!;
        // Kept by reference before any frame runs, because turning back is seen as this same
        // object moving from FromPoint to ToPoint.
        RoadPoint from = walker.FromPoint!;
        DummyNPCSensor blocker = walker.ObstacleSensor!;
        for (int i = 0; i < 200; i++)
        {
            // Set again before each frame so that the obstacle stays reported for the whole wait.
            // A gap would let the walker go on and spoil the timing.
            blocker.counter = 1f;
            _f.Runtime.Frame(0.02f);
        }
        Assert.Same(from, walker.FromPoint);
        for (int i = 0; i < 40; i++)
        {
            blocker.counter = 1f;
            _f.Runtime.Frame(0.02f);
        }
        Assert.Same(from, walker.ToPoint);
    }

    [Fact]
    public void AWalkerOfAFactionHostileToThePlayerSetsOutAfterHim()
    {
        (RoadPoint a, _) = TwoPointRoad.Register("HostileWalk", 30f);
        new SceneObject("Sectors").Add(new SectorManager());
        Game.Player.Player hero = SceneObject
            .Create("Hero", new Vector3(0f, 0f, 200f), Quaternion.Identity)
            .Add(new Game.Player.Player());
        // Faction and health are given to the hero before the managers and the walker exist, so he
        // is a living member of the Player faction when a target is looked for.
        hero.Faction = Faction.Player;
        hero.Health.Setup(100f, 100f);
        new SceneObject("Players").Add(new PlayerManager());
        new SceneObject("Interactions").Add(new PlayerInteractionsManager());
        // The player has made enemies of the townsfolk.
        _f.Factions.ChangePlayerRelations(Faction.Civilian, Relations.Hostile);
        var markers = new SceneObject("Markers");
        // One entry at 100 percent leaves the draw a single outcome, so the spawned walker is
        // known in advance.
        new SceneObject("Marker", markers.Transform).Add(
            new CivilianWeightObject
            {
                Distribution = new PrefabDistribution
                {
                    Chances =
                    {
                        new PrefabDistribution.Chance { Prefab = _f.Person, Percent = 100f },
                    },
                },
            }
        );
        TrafficManager traffic = new SceneObject("Traffic").Add(
            new TrafficManager
            {
                SerializedMapForVehicle = "HostileWalk",
                SerializedMapForPedestrian = "HostileWalk",
                CiviliansWeightPoints = markers,
            }
        );
        // The return value is the number of people put at the point, which makes SpawnedNpcs[0]
        // below the walker just made.
        Assert.Equal(1, traffic.SpawnPedestrtianAtPoint(a));
        BaseNPC walker = traffic.SpawnedNpcs[0];
        // IsType demands this exact class. A walker spawned with the plain pedestrian controller
        // would fail here, before any time has passed.
        var smart = Assert.IsType<SmartHumanoidController>(walker.CurrentController);
        // Far out of his sight, he sets out after the player all the same.
        _f.Seconds(2f);
        Assert.Same(hero, smart.EnemyTarget);
    }

    /// <summary>
    /// The marker offers a template with a collider and no NPC on it. The spawn must report zero
    /// and also leave no half-made object behind.
    /// </summary>
    [Fact]
    public void AMarkerTemplateThatIsNobodyPutsNothingInTheStreet()
    {
        (RoadPoint a, _) = TwoPointRoad.Register("NobodyWalk", 30f);
        new SceneObject("Sectors").Add(new SectorManager());
        var markers = new SceneObject("Markers");
        var bin = new Template("Bin", o => o.Add(new Engine.Physics.BoxCollider()));
        new SceneObject("Marker", markers.Transform).Add(
            new CivilianWeightObject
            {
                Distribution = new PrefabDistribution
                {
                    Chances =
                    {
                        new PrefabDistribution.Chance { Prefab = bin, Percent = 100f },
                    },
                },
            }
        );
        TrafficManager traffic = new SceneObject("Traffic").Add(
            new TrafficManager
            {
                SerializedMapForVehicle = "NobodyWalk",
                SerializedMapForPedestrian = "NobodyWalk",
                CiviliansWeightPoints = markers,
            }
        );
        Assert.Equal(0, traffic.SpawnPedestrtianAtPoint(a));
        // The returned zero does not show whether an instance was made and then left in the scene,
        // so the scene is searched for the bin's collider as well.
        var bins = new System.Collections.Generic.List<Engine.Physics.BoxCollider>();
        SceneObject.FindComponents(bins);
        Assert.Empty(bins);
    }
}
