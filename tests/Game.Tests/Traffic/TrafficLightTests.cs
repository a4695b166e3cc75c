/*
 * Checks the timing of traffic lights over simulated time in steps of 0.02 s. Light builds a light
 * with 20 s of red, 4 s of yellow and 16 s of green, starting from red or from the other end. One
 * test samples a single light around each change, and the other runs crossing lights and a late
 * one side by side and counts the steps in which they disagree.
 */
using System;
using Engine.Scenes;
using Game.Traffic;
using Xunit;

namespace Game.Tests.Traffic;

public sealed class TrafficLightTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    private static TrafficLight Light(bool redFirst, bool active = true)
    {
        var o = new SceneObject("Light");
        // Set before the light is added, so a late light doesn't start until it is switched on.
        o.SetActive(active);
        return o.Add(
            new TrafficLight
            {
                RedFirst = redFirst,
                LightAndObjects = new[]
                {
                    new LightObjects { TrafficLight = TrafficLightColor.Red, ActiveTime = 20f },
                    new LightObjects { TrafficLight = TrafficLightColor.Yellow, ActiveTime = 4f },
                    new LightObjects { TrafficLight = TrafficLightColor.Green, ActiveTime = 16f },
                },
            }
        );
    }

    private void Seconds(float s)
    {
        // Rounded because a quotient such as 0.2 / 0.02 may land just under a whole number, and
        // the cast would then lose a step.
        for (int i = 0; i < (int)MathF.Round(s / 0.02f); i++)
            _rt.Frame(0.02f);
    }

    [Fact]
    public void AnAxisRunsRedYellowGreenYellowRedWithTheEndColoursWhole()
    {
        TrafficLight l = Light(redFirst: true);
        // Times count from the start, 0.1 s either side of a change. The first red lasts only 10
        // s, half its time; after that come 4 s of yellow, 16 s of green (14 to 30), 4 s of yellow
        // and the whole 20 s of red (34 to 54).
        var seen = new (float At, TrafficLightColor Colour)[]
        {
            (9.9f, TrafficLightColor.Red),
            (10.1f, TrafficLightColor.Yellow),
            (14.1f, TrafficLightColor.Green),
            (29.9f, TrafficLightColor.Green),
            (30.1f, TrafficLightColor.Yellow),
            (34.1f, TrafficLightColor.Red),
            (53.9f, TrafficLightColor.Red),
            (54.1f, TrafficLightColor.Yellow),
        };
        float now = 0f;
        foreach (var (at, colour) in seen)
        {
            Seconds(at - now);
            now = at;
            Assert.Equal(colour, l.CurrentColor);
        }
    }

    [Fact]
    public void CrossingAxesAreNeverBothGreenAndALightSwitchedOnLateKeepsInStep()
    {
        TrafficLight a = Light(redFirst: true),
            b = Light(redFirst: false),
            late = Light(redFirst: true, active: false);
        int greenTogether = 0,
            outOfStep = 0;
        // 200 s at 50 steps a second, more than four full rounds of 44 s.
        for (int i = 0; i < 200 * 50; i++)
        {
            // Switched on just before a turn of direction, part-way through an end colour.
            if (i == 21 * 50)
                late.SceneObject.SetActive(true);
            _rt.Frame(0.02f);
            if (a.CurrentColor == TrafficLightColor.Green && b.CurrentColor == TrafficLightColor.Green)
                greenTogether++;
            // Comparing starts a second after the late light is switched on, which leaves it time
            // to find its phase.
            if (i > 22 * 50 && late.CurrentColor != a.CurrentColor)
                outOfStep++;
        }
        Assert.Equal(0, greenTogether);
        // A step of drift at each change is allowed; a lost half-phase is not.
        Assert.True(outOfStep < 40, outOfStep + " steps out of step");
    }
}
