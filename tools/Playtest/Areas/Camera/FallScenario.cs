using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Input.Panels;
using Game.Player;
using Game.Player.Death;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// Falling from high over the street the hero glides under the flight camera, which sits behind him along his
/// path. Too high a fall kills him: the death
/// camera looks down on the body as the screen goes black, and back on his feet he has the on-foot camera and layout again.
/// </summary>
public sealed class FallScenario : CityScenario
{
    public override string Area => "camera";
    public override string Name => "fall";

    public override IEnumerator Play(Driver d)
    {
        yield return CameraSteps.HeroOnFeet(d);
        Player hero = PlayerManager.CurrentPlayer!;
        CameraManager director = CameraManager.Instance!;
        Transform cam = director.ViewCamera.Transform;

        // Arranged: he is high over the street, as off a roof.
        yield return Boarding.Teleport(d, hero.Transform.Position + Vector3.Up * 60f, hero.Transform.Rotation);
        yield return CameraSteps.Mode<FlyCameraMode>(d, "the flight camera as he glides");
        yield return d.Seconds(0.8f);
        d.Shot("fall-2-gliding");
        Vector3 toCam = cam.Position - hero.Transform.Position;
        d.Note("gliding: camera at " + toCam + " from him");
        d.Check(
            Vector3.Dot(toCam.Flat, hero.Transform.Forward.Flat) < 0f && toCam.Length < 12f,
            "the flight camera follows from behind, " + toCam
        );

        yield return d.WaitUntil(() => hero.Dead, 20f, "the landing to kill him");
        yield return CameraSteps.Mode<DeadCameraMode>(d, "the death camera");
        // The death camera looks down on the body while the black screen fades in over it.
        int frames = 0;
        float lowest = 90f,
            onBody = 1f;
        while (frames < 600)
        {
            if (frames % 4 == 0)
                d.Shot("fall-3-dead-" + (frames / 4).ToString("00"));
            yield return null;
            if (!(director.GetCurrentCameraMode() is DeadCameraMode && hero.Dead))
                break;
            frames++;
            lowest = System.MathF.Min(lowest, CameraSteps.Pitch(cam));
            Transform body = hero.CurrentRagdoll?.Transform ?? hero.Transform;
            onBody = System.MathF.Min(onBody, Vector3.Dot(cam.Forward, (body.Position - cam.Position).Normalized));
        }
        d.Note("the death camera ran " + frames + " frames, pitch down to " + lowest + ", body in view by " + onBody);
        d.Check(frames > 5, "the death camera shows the fall's end");
        d.Check(lowest > 30f, "looking down on the body, pitch " + lowest);
        d.Check(onBody > 0.7f, "with the body in the middle of the view, " + onBody);

        PlayerDieManager deaths = PlayerDieManager.Instance!;
        yield return d.WaitUntil(() => !hero.Dead && !deaths.DeadEventTriggered, 15f, "the return to play");
        yield return d.Seconds(1.5f);
        d.Shot("fall-4-back");
        d.Check(director.GetCurrentCameraMode() is ThirdPersonCameraMode, "back on his feet, the on-foot camera");
        d.Check(Layout() == "Character/OnFoot", "and the on-foot layout, " + Layout());
        d.Check(CameraSteps.Behind(hero.Transform, cam) > 0.8f, "the camera behind him");
    }

    /// <summary>The shown layout, and its shown sub-layout.</summary>
    public static string Layout()
    {
        ControlPanel? panel = ControlsPanelManager.Instance?.ActivePanel;
        if (panel == null)
            return "none";
        if (panel is SubPanelsController sub)
        {
            for (int i = 0; i < sub.ControlPanels.Length; i++)
            {
                if (sub.ControlPanels[i].ActiveSelf)
                    return panel.SceneObject.Name + "/" + sub.ControlPanels[i].Name;
            }
        }
        return panel.SceneObject.Name;
    }
}
