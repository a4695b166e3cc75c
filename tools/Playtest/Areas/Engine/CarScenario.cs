/*
 * Drives the demo car through one run: settle, speed up to 100 km/h, corner both ways, brake and
 * stand. Keys stay down across the waits, and the polled conditions double as measuring code.
 * Watch is called throughout the driving, so the roll check at the end covers the run from the
 * first press of W. It reads _body, which Play must set first.
 */
using System;
using System.Collections;
using Content.Showcase.Motion;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Engine;

/// <summary>
/// Holds W until the car passes 100 km/h, watching it cross the road's seams level; corners with A, then D;
/// brakes with S to a stop, and checks that it never rolled and that it stands still without creeping or jitter.
/// </summary>
public sealed class CarScenario : Scenario
{
    public override string Area => "engine";
    public override string Name => "car";
    public override string? StartScene => CarScene.SceneName;

    private Body _body = null!;
    private DemoCarDriver _car = null!;
    /// <summary>
    /// Starts at 1, the value for an upright body, and can only fall. The limit of 0.9 at the end
    /// stands for a tilt of about 26 degrees.
    /// </summary>
    private float _lowestUp = 1f;

    public override IEnumerator Play(Driver d)
    {
        SceneObject car = SceneObject.Find("Car")!;
        _body = car.GetComponent<Body>()!;
        _car = car.GetComponent<DemoCarDriver>()!;
        // Lets the car settle, so that the height read below is its height at rest.
        yield return d.Seconds(1f);
        d.Shot("car-1-start");
        float rest = car.Transform.Position.Y;
        d.Check(rest > 0.3f && rest < 0.5f, "it stands on its wheels, body at height " + rest);

        d.Press(Key.W);
        float bump = 0f;
        float top = 0f;
        bool shot = false;
        yield return d.WaitUntil(
            () =>
            {
                Watch();
                top = _car.Kmh;
                // Past the first surge of pitch, level driving over seams must not lift the body.
                if (top > 40f)
                    bump = MathF.Max(bump, MathF.Abs(_body.Velocity.Y));
                if (!shot && top > 70f)
                {
                    d.Shot("car-2-speeding");
                    shot = true;
                }
                return top >= 100f;
            },
            40f,
            "100 km/h"
        );
        d.Note("reached " + top + " km/h; most vertical speed over the seams " + bump + " m/s");
        d.Check(bump < 0.1f, "no bump at the seams, vertical speed up to " + bump);

        // Both later angles are measured from this heading. DeltaAngle takes the short way round,
        // so passing zero does no harm: from 5 to 345 degrees is -20, a turn to the left.
        float heading = car.Transform.EulerAngles.Y;
        d.Release(Key.W);
        d.Press(Key.A);
        yield return Watching(d, 1f);
        d.Shot("car-3-cornering");
        d.Release(Key.A);
        float turned = Mathx.DeltaAngle(heading, car.Transform.EulerAngles.Y);
        d.Press(Key.D);
        yield return Watching(d, 0.6f);
        d.Release(Key.D);
        yield return Watching(d, 0.4f);
        d.Release(Key.W);
        float after = Mathx.DeltaAngle(heading, car.Transform.EulerAngles.Y);
        d.Note(
            "turned "
                + turned
                + " degrees to the left, then back to "
                + after
                + ", "
                + car.Transform.Position.X
                + " m across"
        );
        d.Check(turned < -10f, "A turns the car left, by " + turned + " degrees");

        // S stays down until the standing test is over, so the limits on creep and jitter are for
        // a car held on its brakes.
        d.Press(Key.S);
        float brakeFrom = _car.Kmh;
        yield return d.WaitUntil(
            () =>
            {
                Watch();
                return _body.Velocity.Length < 0.05f;
            },
            15f,
            "the car to stop"
        );
        // The body rocks once on its springs as the wheels lock; then it must stand.
        yield return Watching(d, 1f);
        d.Shot("car-4-stopped");
        // Creep is the distance from this point after 120 frames, and jitter is the greatest
        // vertical speed during them. A slow slide shows in the first, a bounce on the spot only
        // in the second.
        Vector3 stopped = car.Transform.Position;
        float jitter = 0f;
        for (int i = 0; i < 120; i++)
        {
            Watch();
            jitter = MathF.Max(jitter, MathF.Abs(_body.Velocity.Y));
            yield return null;
        }
        d.Release(Key.S);
        float crept = Vector3.Distance(stopped, car.Transform.Position);
        d.Note(
            "braked from "
                + brakeFrom
                + " km/h; crept "
                + crept
                + " m, jitter "
                + jitter
                + " m/s, lowest up "
                + _lowestUp
        );
        d.Check(crept < 0.02f, "a braked car does not creep, moved " + crept);
        d.Check(jitter < 0.05f, "no jitter at rest, vertical speed " + jitter);
        d.Check(_lowestUp > 0.9f, "it never rolled, its up vector fell to " + _lowestUp);
    }

    private IEnumerator Watching(Driver d, float seconds)
    {
        // Timed by the runtime's clock and not by a count of frames, so the keys are held equally
        // long at any frame rate. At 60 frames a second, 0.6 s gives about 36 samples.
        double until = d.Runtime.RealTime + seconds;
        while (d.Runtime.RealTime < until)
        {
            Watch();
            yield return null;
        }
    }

    /// <summary>
    /// Up.Y is the cosine of the tilt: 1 upright, 0 on its side, negative on its roof. The minimum
    /// keeps the worst moment even if the car rights itself later.
    /// </summary>
    private void Watch() => _lowestUp = MathF.Min(_lowestUp, _body.Transform.Up.Y);
}
