using System.Collections;
using Content.Scenes;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Scripts;
using Game.Player;
using Game.Vehicles;
using Playtest.Areas.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// The hero swims off the south shore; the mouse looks up at the sky from below him until the camera sinks under the
/// surface and the water closes in round the view; looking down again brings the camera up and the fog back.
/// </summary>
public sealed class DiveScenario : CityScenario
{
    public override string Area => "camera";
    public override string Name => "dive";

    public override IEnumerator Play(Driver d)
    {
        yield return CameraSteps.HeroOnFeet(d);
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
            new Vector3(0f, 1f, -490f),
            Quaternion.Euler(0f, 180f, 0f)
        );
        yield return d.WaitUntil(() => hero.IsSwiming, 8f, "the hero swims in the sea");
        yield return d.Seconds(1f);
        d.Shot("dive-1-swimming");
        UnderwaterEffect water = UnderwaterEffect.Instance!;
        d.Check(!water.effectEnabled, "the camera starts above the water");
        float fogEnd = RenderSettings.FogEnd;
        Transform cam = CameraManager.Instance!.ViewCamera.Transform;
        for (int i = 0; i < 12 && !water.effectEnabled; i++)
            yield return d.Look(new Vector2(0f, 120f), 0.25f);
        d.Check(water.effectEnabled, "looking up from below him sinks the camera, at " + cam.Position.Y);
        d.Check(RenderSettings.FogEnd < fogEnd, "under the surface the water closes in");
        yield return d.Seconds(0.5f);
        d.Shot("dive-2-under");
        for (int i = 0; i < 12 && water.effectEnabled; i++)
            yield return d.Look(new Vector2(0f, -120f), 0.25f);
        yield return d.Frames(3);
        d.Check(!water.effectEnabled && RenderSettings.FogEnd == fogEnd, "surfacing gives the fog back");
        d.Shot("dive-3-surfaced");
    }
}
