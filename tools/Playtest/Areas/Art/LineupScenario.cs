using System.Collections;
using Content.Art.Lab;
using Engine.Maths;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Art;

/// <summary>Walks a camera along the art lab's avenue and photographs the people, the vehicles and the weapons.</summary>
public sealed class LineupScenario : Scenario
{
    public override string Area => "art";
    public override string Name => "lineup";
    public override string? StartScene => ArtLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Transform cam = SceneObject.Find("Main camera")!.Transform;
        yield return d.Seconds(0.5f);
        Vector3 o = ArtLab.Origin;
        yield return View(d, cam, o + new Vector3(3.5f, 1.7f, 6f), o + new Vector3(9f, 1.1f, 7f), "people-1");
        yield return View(d, cam, o + new Vector3(6.2f, 1.5f, 2.4f), o + new Vector3(8.9f, 1.2f, 2.4f), "people-hero");
        yield return View(d, cam, o + new Vector3(5f, 1.8f, 15f), o + new Vector3(9f, 1.0f, 18f), "people-2");
        yield return View(d, cam, o + new Vector3(5f, 1.8f, 22f), o + new Vector3(9f, 1.0f, 27f), "people-3");
    }

    private static IEnumerator View(Driver d, Transform cam, Vector3 from, Vector3 at, string shot)
    {
        cam.SetPositionAndRotation(from, Quaternion.LookRotation(at - from));
        yield return d.Seconds(0.6f);
        d.Shot(shot);
    }
}
