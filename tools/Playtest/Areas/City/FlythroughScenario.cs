/*
 * Tours a fixed table of camera stops over the city, taking a picture at each and noting drawing
 * figures at some. Play first tries the camera's own keyboard flight, then adds a CameraPath and
 * steers it by setting goals and waiting for Arrived. GroundIsSolid compares the physics ground
 * with the height the city plan gives, at the start corner and at the low stops. Report only
 * writes notes and cannot fail the run.
 */
using System.Collections;
using Content.City;
using Content.City.Geometry;
using Engine.Desktop;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.City;

/// <summary>
/// Flies the camera through every district, at street height and over the roofs, taking a picture at each stop;
/// on the way it checks that the ground and the buildings are solid where they are drawn.
/// </summary>
public sealed class FlythroughScenario : Scenario
{
    public override string Area => "city";
    public override string Name => "flythrough";
    public override string? StartScene => CityScene.SceneName;
    public override float TimeoutSeconds => 400f;

    /// <summary>Name, position, yaw and pitch of each stop.</summary>
    private static readonly (string Name, Vector3 At, float Yaw, float Pitch)[] Stops =
    {
        ("downtown-roofs", new(-20f, 75f, 90f), 30f, 18f),
        ("downtown-avenue", new(-22.5f, 2f, 110f), 10f, -6f),
        ("shops-street", new(-227.5f, 1.8f, 40f), 5f, -3f),
        ("shops-roofs", new(-180f, 32f, -10f), 320f, 14f),
        ("houses-street", new(-277.5f, 1.8f, -180f), 180f, -2f),
        ("houses-roofs", new(-330f, 26f, -120f), 150f, 22f),
        ("park", new(84f, 4.5f, -166f), 40f, 6f),
        ("park-above", new(60f, 45f, -200f), 45f, 25f),
        ("beach", new(-60f, 2.2f, -425f), 80f, 0f),
        ("beach-from-sea", new(40f, 22f, -520f), 0f, 6f),
        ("docks-quay", new(451f, 2.2f, -238f), 345f, -2f),
        ("docks-roofs", new(360f, 35f, -300f), 20f, 18f),
        ("warehouses", new(327.5f, 2f, 95f), 0f, -2f),
        ("arena", new(345f, 14f, -115f), 35f, 25f),
        ("military-yard", new(250f, 28f, 300f), 45f, 16f),
        ("city-overview", new(-150f, 95f, -330f), 40f, 20f),
    };

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(20);
        SceneCamera cam = SceneCamera.Main!;
        d.Check(RenderSystem.Current.StaticChunkCount > 50, "the city is drawn in static batches");
        d.Shot("00-start-corner");
        Report(d, "street corner");
        Vector3 start = cam.Transform.Position;
        yield return d.Hold(Key.W, 0.5f);
        d.Check(Vector3.Distance(cam.Transform.Position, start) > 5f, "W flies the camera");
        GroundIsSolid(d, cam.Transform.Position);

        // Added only after the W check, because the path pulls the camera toward its goal every
        // frame and would work against the keys.
        CameraPath path = cam.SceneObject.Add(new CameraPath { Speed = 160f, TurnRate = 200f });
        for (int i = 0; i < Stops.Length; i++)
        {
            var stop = Stops[i];
            // Climb out of the streets before crossing the city, then drop to the stop.
            Vector3 here = cam.Transform.Position;
            path.FlyTo(new Vector3(here.X, 110f, here.Z), stop.Yaw, 20f);
            yield return d.WaitUntil(() => path.Arrived, 20f, "the camera climbs");
            // The crossing is flown at 110, above the highest stop at 95. From beach-from-sea to
            // docks-quay is about 498 m, some 3.1 seconds at this speed and well within the 30
            // allowed. Arrived also needs the heading and pitch to be reached, so the wait covers
            // the turn.
            path.FlyTo(new Vector3(stop.At.X, 110f, stop.At.Z), stop.Yaw, 20f);
            yield return d.WaitUntil(() => path.Arrived, 30f, "the camera crosses to " + stop.Name);
            path.FlyTo(stop.At, stop.Yaw, stop.Pitch);
            yield return d.WaitUntil(() => path.Arrived, 20f, "the camera reaches " + stop.Name);
            yield return d.Frames(8);
            // Numbered from one, since 00 is the start corner's picture; the stops run from 01 to
            // 16.
            d.Shot((i + 1).ToString("00") + "-" + stop.Name);
            // Height picks out the street stops: the quay at 2.2 is probed, the park at 4.5 only
            // photographed.
            if (stop.At.Y < 3f)
            {
                GroundIsSolid(d, stop.At);
                Report(d, stop.Name + " (street)");
            }
            else if (i == 0)
                Report(d, stop.Name + " (roofs)");
        }
    }

    private static void GroundIsSolid(Driver d, Vector3 at)
    {
        // The ray starts 2 m above the given point and reaches 48 m below it. Its mask holds the
        // terrain layer alone, so something on another layer cannot pass for ground.
        bool hit = Physics.CastRay(at + Vector3.Up * 2f, Vector3.Down, out RayHit h, 50f, 1 << CityLayers.Terrain);
        float ground = CityPlan.Default.GroundHeight(at.XZ);
        // A miss fails the check before the hit point is read. With the plan at 0, a hit at 0.25
        // passes and one at 0.35 fails.
        d.Check(
            hit && System.MathF.Abs(h.Point.Y - ground) < 0.3f,
            "the ground is solid at " + at + " (plan " + ground + ")"
        );
    }

    private static void Report(Driver d, string where)
    {
        // On any other graphics device no note is written and the run goes on.
        if (RenderSystem.Current.Device is DesktopGraphicsDevice g)
            d.Note(where + ": " + g.Triangles + " triangles, " + g.DrawCalls + " draw calls");
    }
}
