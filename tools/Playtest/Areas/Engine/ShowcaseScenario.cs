using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Engine;

/// <summary>
/// The lit street with its effects, sign and controls, worked by keys and mouse: fly forward, look round, switch
/// the fountain off by its button and on by its key, turn the haze off and dim the sun with the slider.
/// </summary>
public sealed class ShowcaseScenario : Scenario
{
    public override string Area => "engine";
    public override string Name => "showcase";
    public override string? StartScene => "EngineShowcase";

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(30);
        d.Shot("01-street");
        SceneCamera cam = SceneCamera.Main!;
        Vector3 start = cam.Transform.Position;
        yield return d.Hold(Key.W, 1.5f);
        d.Check(Vector3.Dot(cam.Transform.Position - start, cam.Transform.Forward) > 5f, "W flies the camera forward");
        float yaw = cam.Transform.EulerAngles.Y;
        yield return d.HoldMouse(MouseButton.Right, new Vector2(-300f, 0f), 0.6f);
        d.Check(System.MathF.Abs(Mathx.DeltaAngle(yaw, cam.Transform.EulerAngles.Y)) > 20f, "the mouse turns the view");
        d.Shot("02-turned");
        yield return d.HoldMouse(MouseButton.Right, new Vector2(300f, 0f), 0.6f);

        var fountain = SceneObject.Find("Fountain")!.GetComponent<ParticleEmitter>()!;
        d.Check(fountain.ParticleCount > 20, "the fountain sprays");
        yield return d.Click("FountainButton");
        d.Check(!fountain.IsPlaying, "the button stops the fountain");
        yield return d.Seconds(2f);
        d.Check(fountain.ParticleCount == 0, "its drops have fallen");
        yield return d.Tap(Key.F);
        d.Check(fountain.IsPlaying, "the button's key starts it again");

        bool haze = RenderSettings.Fog;
        yield return d.Click("FogToggle");
        d.Check(RenderSettings.Fog != haze, "the toggle switches the haze");
        Light sun = RenderSettings.Sun!;
        float before = sun.Intensity;
        yield return d.Drag("Handle", new Vector2(-200f, 0f));
        d.Check(sun.Intensity < before - 0.3f, "the slider dims the sun, from " + before + " to " + sun.Intensity);
        yield return d.Seconds(1f);
        d.Shot("03-controls");
    }
}
