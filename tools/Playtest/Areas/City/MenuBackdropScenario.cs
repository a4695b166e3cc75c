using System.Collections;
using Content.Scenes;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.City;

/// <summary>
/// The menu's backdrop: the city seen from the circling camera at a few points of its orbit, towers near and far,
/// with the far skyline standing in for the buildings past their draw distance.
/// </summary>
public sealed class MenuBackdropScenario : Scenario
{
    public override string Area => "city";
    public override string Name => "menu-backdrop";
    public override string? StartScene => MenuScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(30);
        SceneCamera cam = SceneCamera.Main!;
        var orbit = cam.SceneObject.GetComponent<MenuOrbit>();
        d.Check(orbit != null, "the menu camera circles the city");
        if (orbit == null)
            yield break;
        Vector3 first = cam.Transform.Position;
        d.Shot("orbit-0");
        // Turn the orbit on by a quarter at a time, as if the menu had been left open for a while.
        for (int i = 1; i < 4; i++)
        {
            orbit.Speed = 90f;
            yield return d.Seconds(1f);
            orbit.Speed = 0f;
            yield return d.Frames(4);
            d.Shot("orbit-" + i);
        }
        yield return d.Frames(4);
        d.Check(Vector3.Distance(cam.Transform.Position, first) > 20f, "the backdrop's camera moves round the city");
    }
}
