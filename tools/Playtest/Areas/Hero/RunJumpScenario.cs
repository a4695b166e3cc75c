/*
 * Drives the hero through one chain of movement keys and judges each by measured distance, height,
 * angle or stamina. W stays down from the run through the sprint, the turn and the jump, and is
 * let go only after the landing, so those stages flow into one another. Later stages lean on
 * earlier numbers: the run's distance `ran` is the yardstick for both sprint and crouch, while
 * `breath` is read anew before each stamina check.
 */
using System.Collections;
using Content.Hero;
using Engine.Animation;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Player.Controller;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// The hero drops onto a downtown pavement and lands, runs with W, sprints with Shift, turns with A, jumps with
/// Space and lands again, every metre of it by his clips' root motion; sprint and jump spend his stamina, C crouches
/// him, and his breath comes back while he rests.
/// </summary>
public sealed class RunJumpScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "run-jump";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        // Touching the ground is not enough: the animation graph must also have reached its
        // grounded state, or the run would be measured from the middle of the landing.
        yield return d.WaitUntil(
            () => c.AnimOnGround && anim.CurrentState().Is(PlayerControllers.GroundedState),
            4f,
            "the drop-in lands"
        );
        d.Shot("hero-1-standing");
        Vector3 start = hero.Transform.Position;

        FilmStrip.Start(d, "run-strip", 2, 24);
        d.Press(Key.W);
        yield return d.Seconds(2f);
        float ran = Flat(start, hero.Transform.Position);
        d.Shot("hero-2-running");
        d.Check(ran > 5f, "W runs him " + ran + " m in 2 s");

        Vector3 sprintFrom = hero.Transform.Position;
        float breath = hero.Stamina!.Current;
        d.Press(Key.LeftShift);
        yield return d.Seconds(2f);
        float sprinted = Flat(sprintFrom, hero.Transform.Position);
        d.Shot("hero-3-sprinting");
        // Both stretches last 2 s, so the distances compare directly: after a run of 8 m the
        // sprint must cover more than 9.6 m.
        d.Check(sprinted > ran * 1.2f, "Shift sprints him farther, " + sprinted + " m in 2 s");
        d.Check(
            hero.Stamina.Current < breath - 0.5f,
            "sprinting spends stamina, " + breath + " to " + hero.Stamina.Current
        );
        d.Release(Key.LeftShift);

        float heading = hero.Transform.EulerAngles.Y;
        yield return d.Hold(Key.A, 0.6f);
        // DeltaAngle takes the short way round, so going from 350 to 20 degrees counts as 30, not
        // 330. The sign is dropped because only the size of the turn is checked.
        float turned = Mathx.DeltaAngle(heading, hero.Transform.EulerAngles.Y);
        d.Check(System.MathF.Abs(turned) > 20f, "A turns him, by " + turned + " degrees");

        float ground = hero.Transform.Position.Y;
        float top = ground;
        breath = hero.Stamina.Current;
        FilmStrip.Start(d, "jump-strip", 3, 30);
        yield return d.Tap(Key.Space);
        yield return d.WaitUntil(() => !c.AnimOnGround, 1f, "the take-off");
        // Samples his height once a frame to find the peak, stopping at the landing or after 60
        // frames. `top` starts at ground level, so the rise is never negative.
        for (int i = 0; i < 60 && !c.AnimOnGround; i++)
        {
            top = System.MathF.Max(top, hero.Transform.Position.Y);
            if (i == 15)
                d.Shot("hero-4-jumping");
            yield return d.Frames(1);
        }
        d.Check(top - ground > 0.8f, "Space jumps him " + (top - ground) + " m up");
        // Half a point of slack is allowed: with 50 before the jump and a cost of 10, anything up
        // to 40.5 passes.
        d.Check(
            hero.Stamina.Current <= breath - hero.StaminaPerJump + 0.5f,
            "the jump costs its stamina, " + breath + " to " + hero.Stamina.Current
        );
        yield return d.WaitUntil(() => c.AnimOnGround, 2f, "the landing");
        d.Shot("hero-5-landed");
        d.Release(Key.W);
        yield return d.Seconds(1f);
        d.Check(anim.CurrentState().Is(PlayerControllers.GroundedState), "he stands again, in " + anim.CurrentState());
        // Health must still be full, so harm from the drop-in or any earlier stage would fail here
        // too.
        d.Check(!hero.Dead && hero.Health.Current == hero.Health.Max, "a flat jump does not hurt him");
        d.Shot("hero-6-stopped");

        // C crouches him, lower in the capsule, and he creeps along with W; letting go stands him up.
        float tall = hero.GetComponent<CapsuleCollider>()!.Height;
        d.Press(Key.C);
        yield return d.Seconds(0.6f);
        d.Check(c.CurAnimState == AnimState.Crouch, "C crouches him, " + c.CurAnimState);
        Vector3 creepFrom = hero.Transform.Position;
        yield return d.Hold(Key.W, 1f);
        d.Shot("hero-7-crouching");
        // `tall` was read before C went down; a capsule of 1.8 would have to shrink below 1.44.
        d.Check(hero.GetComponent<CapsuleCollider>()!.Height < tall * 0.8f, "crouched, he is lower");
        float crept = Flat(creepFrom, hero.Transform.Position);
        // The creep lasts 1 s and the run lasted 2 s, so half of `ran` is one second of running;
        // he must move, but slower than that.
        d.Check(crept > 0.5f && crept < ran * 0.5f, "he creeps along, " + crept + " m in 1 s");
        d.Release(Key.C);
        yield return d.Seconds(0.8f);
        d.Check(c.CurAnimState == AnimState.Move, "letting go of C stands him up");

        // Breath comes back once he rests.
        breath = hero.Stamina.Current;
        // C and W are both up by now, so nothing he does spends stamina during these 3 s.
        yield return d.Seconds(3f);
        d.Check(
            hero.Stamina.Current > breath,
            "resting refills his stamina, " + breath + " to " + hero.Stamina.Current
        );
    }

    /// <summary>
    /// Distance over the ground from X and Z alone, so a jump or a slope adds nothing: a move of 3,
    /// 5, 4 counts as 5.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => new Vector2(b.X - a.X, b.Z - a.Z).Length;
}
