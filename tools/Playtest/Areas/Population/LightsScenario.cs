/*
 * Polls the spawned cars each frame until one stands blocked near a light that is not green, then
 * follows that car and that light to the end. The search sets held and at together, so the later
 * waits, first for green and then for movement, concern one matching pair.
 */
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>A car comes to a red light, waits behind the line, and drives on when it turns green.</summary>
public sealed class LightsScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "lights";
    public override string? StartScene => Content.Population.PopulationLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        var lights = new List<TrafficLight>();
        yield return d.Frames(3);
        // Collected once, after a few frames have run; each pass of the search below reads this
        // same list.
        SceneObject.FindComponents(lights);
        TrafficDriver? held = null;
        TrafficLight? at = null;
        float waited = 0f;
        while (held == null)
        {
            if (waited > 30f)
                throw new ScenarioFailure("no car met a red light in 30 s");
            waited += Time.UnscaledDeltaTime;
            yield return null;
            foreach (DrivableVehicle car in TrafficManager.Instance.SpawnedVehicles)
            {
                TrafficDriver? brain = car.SceneObject.GetComponentInChildren<TrafficDriver>();
                // A car counts as waiting only if its driver reports the road blocked and its
                // speed is within 0.5 of zero, forwards or backwards.
                if (brain == null || !brain.RoadBlocked || System.MathF.Abs(brain.Speed) > 0.5f)
                    continue;
                TrafficLight? light = RedNear(lights, car.Transform.Position);
                if (light != null)
                {
                    // The pass runs on over the remaining cars, so if several qualify in one frame
                    // the last one is kept.
                    held = brain;
                    at = light;
                }
            }
        }
        Transform cam = SceneCamera.Main!.Transform;
        // The waiting place serves twice: it anchors the camera and is the mark from which the 6 m
        // drive is measured.
        Vector3 carAt = held.Transform.Position;
        cam.Position = carAt - held.Transform.Forward * 10f + held.Transform.Right * 5f + new Vector3(0f, 4f, 0f);
        cam.LookAt(carAt + held.Transform.Forward * 6f);
        yield return d.Frames(2);
        d.Shot("01-waiting-at-red");
        yield return d.WaitUntil(() => at!.CurrentColor == TrafficLightColor.Green, 40f, "the light turns green");
        yield return d.WaitUntil(
            () => Vector3.Distance(held.Transform.Position, carAt) > 6f,
            10f,
            "the car drives on at green"
        );
        d.Shot("02-green");
    }

    /// <summary>A light showing red or yellow whose post stands within a car's length or two of the point.</summary>
    private static TrafficLight? RedNear(List<TrafficLight> lights, Vector3 p)
    {
        foreach (TrafficLight l in lights)
        {
            // Takes the first match in list order, which need not be the nearest post.
            if (l.CurrentColor != TrafficLightColor.Green && Vector3.Distance(l.Transform.Position, p) < 14f)
                return l;
        }
        return null;
    }
}
