using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Population.Controllers;
using Game.Population.Npc;
using Game.Traffic;
using Xunit;

namespace Game.Tests.Population;

public sealed class PedestrianTests : IDisposable
{
    private readonly NpcFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void AWalkerHeldUpForMoreThanFourSecondsTurnsBackAlongItsLeg()
    {
        var a = new RoadPoint { Point = new Vector3(0f, 0f, 0f), LineCount = 1 };
        var b = new RoadPoint { Point = new Vector3(0f, 0f, 30f), LineCount = 1 };
        a.RoadLinks = new[] { new RoadLink { Link = b } };
        b.RoadLinks = new[] { new RoadLink { Link = a } };
        TextAssets.Register("TestWalk", DrennetSerializier.JSONSerialize(new[] { a, b }));
        new SceneObject("Sectors").Add(new SectorManager());
        new SceneObject("Traffic").Add(
            new TrafficManager { SerializedMapForVehicle = "TestWalk", SerializedMapForPedestrian = "TestWalk" }
        );
        var walkerTemplate = new Template(
            "Walker",
            o =>
            {
                var sensor = new SceneObject("Sensor", o.Transform).Add(new DummyNPCSensor());
                o.Add(new PedestrianHumanoidController { ObstacleSensor = sensor });
            }
        );
        HumanoidNPC npc = _f.Take();
        npc.Controllers = new[]
        {
            new NPCControllerLink(NPCControllerType.Pedestrian, walkerTemplate.Get<PedestrianHumanoidController>()!),
        };
        npc.ChangeController(NPCControllerType.Pedestrian, out BaseControllerNPC? c);
        var walker = (PedestrianHumanoidController)c!;
        RoadPoint from = walker.FromPoint!;
        DummyNPCSensor blocker = walker.ObstacleSensor!;
        for (int i = 0; i < 200; i++)
        {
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
}
