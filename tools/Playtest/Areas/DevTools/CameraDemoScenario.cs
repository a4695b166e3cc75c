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
/// role-playing view, and strikes the zombies that close in and hurt him until two lie dead on the tally. The
/// fighter walks to a clicked point and punches a clicked zombie; a cave worm slithers in and is struck down; the
/// first-person walker walks and turns through his own eyes.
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
        // Read again here, as the walk has moved him since the start; both the click and the
        // progress check are measured from this point.
        Vector3 before = player.Transform.Position;
        // Ahead and to the right: the lower left of the screen is the move stick's.
        yield return ClickAt(d, before + new Vector3(4f, 0f, 4f));
        // The clicked point is about 5.7 m away, so a goal more than 1.5 m off shows that the
        // click was taken without demanding an exact hit.
        d.Check(Vector3.Distance(player.targetPos, before) > 1.5f, "a click on the ground sets where he goes");
        yield return d.Seconds(1.5f);
        // Only progress is asked for: he must be nearer the goal than when he was clicked on his
        // way, not already there.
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
        // He stands without striking for six seconds, which gives the remaining zombies time to
        // reach him.
        yield return d.Seconds(6f);
        d.Check(EnemyAI.DemoPlayer!.Health.Current < 100f, "the others reach him and strike");
        d.Shot("03-strategy");

        yield return Fighter(d);
        yield return Worm(d, player);
        yield return FirstPerson(d);
    }

    private static IEnumerator Fighter(Driver d)
    {
        AIController fighter = SceneObject.FindComponent<AIController>()!;
        yield return Press(d, "DemoFighter");
        yield return d.Seconds(1f);
        d.Check(
            CameraManager.Instance!.CameraTarget == fighter.Transform && fighter.Enabled,
            "the role-play view follows the fighter"
        );
        Vector3 start = fighter.Transform.Position;
        // The goal lies 5 m from him, so coming within 1.5 m of it takes at least 3.5 m of real
        // walking.
        Vector3 goal = start + new Vector3(-4f, 0f, 3f);
        yield return ClickAt(d, goal);
        // The goal passes through screen coordinates and back to the ground, so a margin is
        // allowed instead of equality.
        d.Check(Vector3.Distance(fighter.targetPos, goal) < 1.5f, "a click on the ground is his goal");
        yield return d.WaitUntil(
            () => Vector3.Distance(fighter.Transform.Position, goal) < 1.5f,
            10f,
            "the fighter walking to the clicked point"
        );
        d.Shot("04-fighter-walked");
        // The zombie that he is sent to fight: the nearest live one.
        Zombie? prey = null;
        float best = float.MaxValue;
        var zombies = new System.Collections.Generic.List<Zombie>();
        SceneObject.FindComponents(zombies);
        // Keeps the smallest distance among the living: with a dead zombie at 4 m and live ones at
        // 6 and 9, the one at 6 is chosen.
        foreach (Zombie z in zombies)
        {
            float far = Vector3.Distance(z.Transform.Position, fighter.Transform.Position);
            if (!z.Dead && far < best)
            {
                best = far;
                prey = z;
            }
        }
        d.Check(prey != null, "a zombie stands to be fought");
        // Health is noted before the click, so that the first loss after it ends the wait below,
        // whatever the zombie had left from earlier blows.
        float health = prey!.Health.Current;
        yield return ClickAt(d, prey.Transform.Position);
        d.Check(fighter.enemyTarget == prey, "a click on the zombie makes it his enemy");
        yield return d.WaitUntil(
            () => prey.Health.Current < health || prey.Dead,
            15f,
            "the fighter reaching the zombie and punching it"
        );
        d.Shot("05-fighter-punches");
    }

    private static IEnumerator Worm(Driver d, DummyPlayer player)
    {
        yield return Press(d, "DemoThirdPerson");
        // The zombies have worn him down by now: healed, he is worth chasing again.
        yield return Press(d, "DemoHeal");
        CaveWorm worm = SceneObject.FindComponent<CaveWorm>()!;
        // Measured only for the wait's message, to show on a timeout how far the worm had to come.
        float start = Vector3.Distance(worm.Transform.Position, player.Transform.Position);
        yield return d.WaitUntil(
            () => Vector3.Distance(worm.Transform.Position, player.Transform.Position) < 5f,
            25f,
            "a cave worm slithering up to the player (from " + start + " m)"
        );
        yield return d.Seconds(0.5f);
        d.Check(
            worm.clips!.IsPlaying(worm.ClipMove) || worm.clips.IsPlaying(worm.ClipAttack),
            "it slithers on its clips"
        );
        d.Shot("06-worm");
        int before = ZombieHUD.Instance!.worms;
        // Strikes stop as soon as the worm is dead and end after five in any case; the check below
        // then decides.
        for (int i = 0; i < 5 && !worm.Dead; i++)
        {
            yield return Press(d, "DemoStrike");
            yield return d.Seconds(0.3f);
        }
        // Both worms may have come close enough to fall to the same blows.
        d.Check(worm.Dead && ZombieHUD.Instance.worms > before, "struck down, the worm counts on the tally");
        yield return d.Seconds(1f);
        // The death clip may have run out during the second's wait, so the dead state is accepted
        // in its place.
        d.Check(
            worm.clips.IsPlaying(worm.ClipDead) || worm.animState == EnemyAI.AnimState.Dead,
            "and it curls up dead"
        );
        d.Shot("07-worm-dead");
    }

    private static IEnumerator FirstPerson(Driver d)
    {
        yield return Press(d, "DemoFirstPerson");
        yield return d.Frames(3);
        CharacterControl walker = SceneObject.FindComponent<CharacterControl>()!;
        // This compares the transform itself, not its position: a separate camera placed at the
        // same point would fail.
        d.Check(
            global::Engine.Rendering.SceneCamera.Main!.Transform == walker.cam,
            "the view is the walker's own eyes"
        );
        Vector3 start = walker.Transform.Position;
        float yaw = walker.Transform.Rotation.EulerAngles.Y;
        yield return d.Hold(Key.W, 1f);
        d.Check(Vector3.Distance(start, walker.Transform.Position) > 2f, "W walks him forward");
        yield return d.Look(new Vector2(300f, 0f), 0.5f);
        // DeltaAngle takes the short way round the circle: from 350 to 10 degrees is 20, where
        // plain subtraction would give 340. The sign is dropped, so a turn to either side counts.
        d.Check(
            System.MathF.Abs(Mathx.DeltaAngle(yaw, walker.Transform.Rotation.EulerAngles.Y)) > 5f,
            "the mouse turns him"
        );
        d.Shot("08-first-person");
    }

    private static IEnumerator ClickAt(Driver d, Vector3 world)
    {
        // The point is projected through the main camera of this moment, so the wanted view must
        // already be in place and the point must be on screen.
        Vector3 screen = global::Engine.Rendering.SceneCamera.Main!.WorldToScreen(world);
        d.MouseTo(new Vector2(screen.X, screen.Y));
        // A frame passes between moving the pointer and pressing, and the button stays down for
        // two more, so that move, press and release fall in separate frames.
        yield return null;
        d.Input.Press(MouseButton.Left);
        yield return d.Frames(2);
        d.Input.Release(MouseButton.Left);
        yield return d.Frames(2);
    }

    /// <summary>
    /// Clicks a demo button by name with Left Alt held for the whole click, then lets a frame pass
    /// after the key is released before the caller goes on.
    /// </summary>
    private static IEnumerator Press(Driver d, string control)
    {
        d.Press(Key.LeftAlt);
        yield return d.Click(control);
        d.Release(Key.LeftAlt);
        yield return d.Frames(1);
    }
}
