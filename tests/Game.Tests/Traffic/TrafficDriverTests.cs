/*
 * Checks two decisions of a traffic driver: which colliders in its look-ahead make it stop, and
 * how far a car is off its lane. The look-ahead test hands a collider straight to OnTriggerStay
 * and compares the cruise speed before and after, with no physics step. The lane test is plain
 * vector arithmetic.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Traffic;
using Xunit;

namespace Game.Tests.Traffic;

public sealed class TrafficDriverTests : IDisposable
{
    private const int Holding = 15,
        Cars = 13,
        Sensors = 16;

    private readonly Runtime _rt = new();

    public TrafficDriverTests()
    {
        // Gives layer 15 the name the driver uses for holding boxes, before any driver is created.
        Layers.Define(Holding, TrafficDriver.PseudoObstaclesLayerName);
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// A trigger counts only on the holding layer, and not if its object carries a driver itself; a
    /// solid collider on another layer stops the car.
    /// </summary>
    [Theory]
    [InlineData("a red light's holding box", Holding, true, false, true)]
    [InlineData("another car's look-ahead box", Holding, true, true, false)]
    [InlineData("another car's body", Cars, false, false, true)]
    [InlineData("a person's sight sphere", Sensors, true, false, false)]
    public void TheLookAheadStopsForBodiesAndHoldingBoxesOnly(
        string what,
        int layer,
        bool trigger,
        bool carBrain,
        bool stops
    )
    {
        TrafficDriver driver = new SceneObject("Driver").Add(new TrafficDriver());
        var o = new SceneObject(what) { Layer = layer };
        Collider seen = o.Add(new BoxCollider { Size = Vector3.One, IsTrigger = trigger });
        if (carBrain)
            o.Add(new TrafficDriver());
        // Read before the contact, so that a later zero can only come from the collider.
        float free = driver.CalcCurrentCruiseVel();
        driver.OnTriggerStay(seen);
        Assert.True(free > 0f);
        Assert.Equal(stops, driver.CalcCurrentCruiseVel() == 0f);
    }

    /// <summary>
    /// The height of -0.45 must not count: with 1 to the side the result is 1, not about 1.1. The
    /// last row shows that the distance has no sign.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.45f, 0f)]
    [InlineData(1f, -0.45f, 1f)]
    [InlineData(-0.2f, 0f, 0.2f)]
    public void ACarsDistanceFromItsLaneIsMeasuredSidewaysNotUpToTheLiftedLine(float side, float below, float off)
    {
        // A lane along +z lifted above the road, the car somewhere along it.
        var start = new Vector3(0f, 0.5f, 0f);
        var end = new Vector3(0f, 0.5f, 40f);
        var car = new Vector3(side, 0.5f + below, 12f);
        Assert.Equal(off, TrafficDriver.OffLine(end - car, end - start), 4);
    }
}
