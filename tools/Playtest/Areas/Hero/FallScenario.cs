using System.Collections;
using Content.Hero;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Player;
using Game.Player.Controller;
using Game.Population.Ragdolls;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// Dropped from fourteen metres over the avenue, the hero falls, glides a little forward, and hits the ground hard
/// enough to hurt and go down as a ragdoll; once he lies still he gets up and runs on.
/// </summary>
public sealed class FallScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "fall";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        yield return d.Seconds(0.5f);
        hero.Transform.Position += Vector3.Up * 14f;
        yield return d.WaitUntil(() => c.rbody.Velocity.Y < -6f, 2f, "the fall");
        d.Shot("fall-1-falling");
        FilmStrip.Start(d, "fall-strip", 2, 40);
        // Falling fast from that height, he spreads into a glide on the way down.
        yield return d.WaitUntil(() => c.IsGliding, 2f, "the glide");
        yield return d.Frames(6);
        d.Shot("fall-1b-gliding");
        yield return d.WaitUntil(() => hero.CurrentRagdoll != null || c.AnimOnGround, 4f, "the impact");
        yield return d.Frames(2);
        d.Check(hero.Health.Current < hero.Health.Max, "the fall hurts, health " + hero.Health.Current);
        d.Check(hero.CurrentRagdoll != null && hero.CurrentRagdoll.ActiveInHierarchy, "he goes down as a ragdoll");
        yield return d.Seconds(0.5f);
        d.Shot("fall-2-down");
        yield return d.Seconds(1.5f);
        d.Shot("fall-3-lying");
        FilmStrip.Start(d, "getup-strip", 3, 40);
        CameraManager cams = CameraManager.Instance!;
        Transform hips = hero.CurrentRagdoll!.Transform.Find("metarig/hips")!;
        d.Check(cams.CameraTarget == hips, "the camera follows his ragdoll");
        d.Check(LooksAt(cams, hips.Position), "the lying body is in the middle of the view");
        // Arranged: a blow on the lying body, which he must still feel once he is up.
        float lying = hero.Health.Current;
        hero.CurrentRagdoll!.GetComponentInChildren<RagdollDamageReciever>()!
            .OnHit(DamageType.Instant, null, 15f, hips.Position, Vector3.Down, 0f);
        yield return d.WaitUntil(
            () => hero.SceneObject.ActiveInHierarchy && hero.CurrentRagdoll == null,
            10f,
            "getting up"
        );
        d.Shot("fall-4-up");
        d.Check(
            hero.Health.Current <= lying - 15f + 0.5f,
            "the blow taken lying down stays taken: " + lying + " then " + hero.Health.Current
        );
        d.Check(cams.CameraTarget == hero.Transform, "the camera is back on him");
        yield return d.Seconds(0.5f);
        d.Check(LooksAt(cams, hero.Transform.Position + Vector3.Up), "and looks at him again");
        Vector3 before = hero.Transform.Position;
        d.Press(global::Engine.Input.Key.W);
        yield return d.Seconds(1f);
        d.Release(global::Engine.Input.Key.W);
        d.Check(Vector3.Distance(before, hero.Transform.Position) > 1.5f, "back on his feet he runs again");
    }

    private static bool LooksAt(CameraManager cams, Vector3 point)
    {
        Transform view = cams.ViewCamera.Transform;
        Vector3 to = point - view.Position;
        return to.Length < 12f && Vector3.Angle(view.Forward, to) < 25f;
    }
}
