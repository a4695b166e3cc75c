using System.Collections;
using Content.DevTools;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.DevTools.Demo;
using Playtest.Scenarios;

namespace Playtest.Areas.DevTools;

/// <summary>
/// The camera demo: the stand-in player walks in the third-person view, goes where the ground is clicked in the
/// role-playing view, and strikes the zombies that close in and hurt him until two lie dead on the tally.
/// </summary>
public sealed class CameraDemoScenario : Scenario
{
    public override string Area => "devtools";
    public override string Name => "camera-demo";
    public override string? StartScene => CameraDemo.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(0.5f);
        DummyPlayer player = SceneObject.FindComponent<DummyPlayer>()!;
        Vector3 start = player.Transform.Position;
        yield return d.Hold(Key.W, 1f);
        d.Check(Vector3.Distance(start, player.Transform.Position) > 2f, "W walks him in the third-person view");
        d.Shot("01-third-person");

        yield return Press(d, "DemoRolePlay");
        yield return d.Seconds(1f);
        d.Check(CameraManager.Instance!.GetCurrentCameraMode()!.Type == Modes.Type.RPG, "the role-play view is on");
        Vector3 before = player.Transform.Position;
        Vector2 screen = global::Engine.UI.UISystem.Current.ScreenSize;
        d.MouseTo(new Vector2(screen.X * 0.3f, screen.Y * 0.55f));
        yield return null;
        d.Input.Press(MouseButton.Left);
        yield return d.Frames(2);
        d.Input.Release(MouseButton.Left);
        yield return d.Frames(2);
        d.Check(Vector3.Distance(player.targetPos, before) > 1.5f, "a click on the ground sets where he goes");
        yield return d.Seconds(1.5f);
        d.Check(
            Vector3.Distance(player.Transform.Position, player.targetPos) < Vector3.Distance(before, player.targetPos),
            "and he walks there"
        );
        d.Shot("02-clicked");

        for (int i = 0; i < 3; i++)
        {
            yield return Press(d, "DemoStrike");
            yield return d.Seconds(0.4f);
        }
        d.Check(
            ZombieHUD.Instance!.zombies >= 2,
            "struck three times, the two near zombies die (" + ZombieHUD.Instance.zombies + ")"
        );
        yield return Press(d, "DemoStrategy");
        yield return d.Seconds(6f);
        d.Check(EnemyAI.DemoPlayer!.Health.Current < 100f, "the others reach him and strike");
        d.Shot("03-strategy");
    }

    private static IEnumerator Press(Driver d, string control)
    {
        d.Press(Key.LeftAlt);
        yield return d.Click(control);
        d.Release(Key.LeftAlt);
        yield return d.Frames(1);
    }
}
