using System;
using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// Plays the way a player follows the guide arrow: turns the view with the mouse toward a place and runs there on
/// W with Shift, jumping when a kerb or bench holds him up.
/// </summary>
public static class Steering
{
    /// <summary>Mouse pixels per degree of view error corrected in one frame.</summary>
    private const float Gain = 0.6f;

    public static IEnumerator RunTo(Driver d, Func<Vector3> hero, Func<Vector3?> target, Func<bool> done, float timeout)
    {
        double until = d.Runtime.RealTime + timeout;
        Vector3 lastPos = hero();
        double lastMoved = d.Runtime.RealTime;
        bool running = false;
        while (!done() && d.Runtime.RealTime < until)
        {
            Vector3? goal = target();
            if (goal == null)
            {
                yield return null;
                continue;
            }
            Vector3 to = (goal.Value - hero()).Flat;
            Vector3 view = SceneCamera.Main!.Transform.Forward.Flat;
            float error = Wrap(Yaw(to) - Yaw(view));
            d.Input.MoveBy(new Vector2(Math.Clamp(error * Gain, -40f, 40f), 0f));
            // Turn on the spot first when the place lies well to the side.
            bool go = MathF.Abs(error) < 50f;
            if (go != running)
            {
                if (go)
                {
                    d.Press(Key.W);
                    d.Press(Key.LeftShift);
                }
                else
                {
                    d.Release(Key.W);
                    d.Release(Key.LeftShift);
                }
                running = go;
            }
            if (Vector3.Distance(hero(), lastPos) > 0.8f)
            {
                lastPos = hero();
                lastMoved = d.Runtime.RealTime;
            }
            else if (running && d.Runtime.RealTime - lastMoved > 0.7)
            {
                yield return d.Tap(Key.Space);
                lastMoved = d.Runtime.RealTime;
            }
            yield return null;
        }
        d.Release(Key.W);
        d.Release(Key.LeftShift);
    }

    private static float Yaw(Vector3 v) => MathF.Atan2(v.X, v.Z) * 180f / MathF.PI;

    private static float Wrap(float a)
    {
        while (a > 180f)
            a -= 360f;
        while (a < -180f)
            a += 360f;
        return a;
    }
}
