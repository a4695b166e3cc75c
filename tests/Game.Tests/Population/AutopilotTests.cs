/*
 * Checks how the autopilot changes throttle and steering in response to its sensors, and how it
 * frees a stuck car. A small subclass sets the protected sensor, speed and stuck fields by hand,
 * so no real obstacles are needed. The methods under test change throttle and steering through ref
 * parameters, which each test fills beforehand and reads afterwards.
 */
using System;
using Engine.Scenes;
using Game.Population.Driving;
using Xunit;

namespace Game.Tests.Population;

public sealed class AutopilotTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    private sealed class Probe : Autopilot
    {
        public void Feel(bool front, bool left, bool right, bool leftBlock, bool rightBlock)
        {
            frontS = front;
            leftS = left;
            rightS = right;
            leftBlockS = leftBlock;
            rightBlockS = rightBlock;
        }

        public float Speed
        {
            set => speed = value;
        }

        public void Stuck(float timer)
        {
            isStacked = true;
            stackTimer = timer;
        }

        public bool IsStuck => isStacked;
    }

    [Theory]
    [InlineData(0.7f, false, false, false, true, 0f)]
    [InlineData(0.7f, true, false, false, true, 0f)]
    [InlineData(0.2f, true, false, false, false, 0.7f)]
    [InlineData(0.2f, false, true, false, false, -0.3f)]
    [InlineData(-0.9f, false, true, true, false, 0f)]
    public void Sensors_keep_the_car_off_blocked_sides_and_away_from_touched_ones(
        float steer,
        bool left,
        bool right,
        bool leftBlock,
        bool rightBlock,
        float expected
    )
    {
        // A touched side pushes the steering 0.5 away from it: 0.2 becomes 0.7 for the left and
        // -0.3 for the right. A block comes after that and wins: 0.7 + 0.5 still points at the
        // blocked right side, so the result is 0.
        var p = new SceneObject("Police car").Add(new Probe());
        p.Feel(false, left, right, leftBlock, rightBlock);
        float throttle = 0f;
        p.ProceedSensors(ref throttle, ref steer, 50f);
        Assert.Equal(expected, steer, 4);
        Assert.Equal(1f, throttle);
    }

    [Fact]
    public void An_obstacle_ahead_asks_for_a_little_less_than_the_speed_now()
    {
        var p = new SceneObject("Police car").Add(new Probe());
        p.Feel(true, false, false, false, false);
        p.Speed = 10f;
        float throttle = 0f,
            steer = 0f;
        p.ProceedSensors(ref throttle, ref steer, 80f);
        // A speed of 10 is 36 in the units of the target, as from metres per second to kilometres
        // per hour. The obstacle replaces the target of 80 with 95% of that, 34.2, and a fifth of
        // the difference gives a throttle of -0.36.
        Assert.Equal((36f * 0.95f - 36f) / 5f, throttle, 4);
    }

    [Fact]
    public void A_stuck_car_backs_up_turned_then_pulls_forward_turned_the_other_way()
    {
        var p = new SceneObject("Police car").Add(new Probe());
        p.Stuck(3.02f);
        float throttle = 0f,
            steer = 0.4f;
        // The first call must override the wanted steering of 0.4 with full lock while reversing.
        p.ProceedStack(ref throttle, ref steer);
        Assert.Equal(-1f, throttle);
        Assert.Equal(-1f, steer);
        float backing = 0f;
        while (p.IsStuck)
        {
            // Both values are set anew on each pass, so what is read afterwards comes from this
            // call and not from the last one.
            float t = 0f,
                s = 0.4f;
            _rt.Frame(0.02f);
            p.ProceedStack(ref t, ref s);
            if (t < 0f)
                backing += 0.02f;
            else
                Assert.Equal(1f, s);
        }
        // Reversing lasts about two seconds; the range leaves room for the frames at either end.
        Assert.InRange(backing, 1.8f, 2.2f);
    }
}
