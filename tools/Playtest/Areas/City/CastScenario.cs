using System.Collections;
using Content.Art.Lab;
using Content.City;
using Engine.Maths;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.City;

/// <summary>
/// On a downtown avenue, a camera drives slowly past the whole cast as each body plays its clips, then along the
/// row of parked vehicles, taking a picture every second or so.
/// </summary>
public sealed class CastScenario : Scenario
{
    public override string Area => "city";
    public override string Name => "cast";
    public override string? StartScene => ArtLab.SceneName;
    public override float TimeoutSeconds => 120f;

    public override IEnumerator Play(Driver d)
    {
        Transform cam = SceneObject.Find("Main camera")!.Transform;
        CameraPath path = cam.SceneObject.Add(new CameraPath { Speed = 2.2f, TurnRate = 60f });
        // The path takes its start from where the camera is when it first runs.
        yield return d.Frames(1);
        Vector3 o = ArtLab.Origin;
        float walk = StreetProfile.Avenue.WalkOffset;
        int cast = ArtLab.Cast().Count;

        // Along the east pavement, from the road, looking half ahead at the people as they pass.
        Place(cam, o + new Vector3(walk - 4.6f, 1.5f, -1f), 40f, 4f);
        path.FlyTo(o + new Vector3(walk - 4.6f, 1.5f, 2f + cast * 1.4f), 40f, 4f);
        yield return d.Frames(3);
        d.Check(SceneObject.Find("People")!.Transform.ChildCount == cast, "every look stands on the pavement");
        for (int i = 0; !path.Arrived && i < 14; i++)
        {
            yield return d.Seconds(1.1f);
            d.Shot("people-" + i.ToString("00"));
        }

        // The parked row, from between the east lane and the centre strip where the big machines stand.
        Vector3 v = o + new Vector3(0f, 0f, ArtLab.VehiclesFrom);
        path.Speed = 5f;
        Place(cam, v + new Vector3(2.3f, 2.4f, -7f), 352f, 8f);
        path.FlyTo(v + new Vector3(2.3f, 2.4f, 36f), 352f, 8f);
        yield return d.Frames(3);
        Vector3 from = cam.Position;
        for (int i = 0; !path.Arrived && i < 10; i++)
        {
            yield return d.Seconds(1f);
            d.Shot("vehicles-" + i.ToString("00"));
        }
        d.Check(Vector3.Distance(cam.Position, from) > 20f, "the camera drove along the row");
    }

    private static void Place(Transform cam, Vector3 at, float yaw, float pitch)
    {
        cam.SetPositionAndRotation(at, Quaternion.Euler(pitch, yaw, 0f));
        cam.SceneObject.GetComponent<CameraPath>()!.FlyTo(at, yaw, pitch);
    }
}
