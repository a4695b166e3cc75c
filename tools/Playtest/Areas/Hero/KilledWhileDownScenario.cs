using System.Collections;
using Content.Hero;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Player.Controller;
using Game.Player.Death;
using Game.Player.Ragdolls;
using Game.Population.Ragdolls;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// Knocked down by a hard landing, the hero is finished off where he lies: his body stays down as a dead ragdoll
/// that does not try to get up, and the death sequence brings him back on his feet.
/// </summary>
public sealed class KilledWhileDownScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "killed-while-down";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        PlayerDieManager deaths = PlayerDieManager.Instance!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        yield return d.Seconds(0.5f);
        hero.Transform.Position += Vector3.Up * 14f;
        yield return d.WaitUntil(() => hero.CurrentRagdoll != null, 6f, "knocked down by the landing");
        d.Check(!hero.Dead, "the landing hurts but does not kill");
        SceneObject body = hero.CurrentRagdoll!;
        RagdollDamageReciever? limb = null;
        yield return d.WaitUntil(
            () => (limb = body.GetComponentInChildren<RagdollDamageReciever>()) != null,
            3f,
            "the lying body takes blows"
        );
        // Arranged: a blow on the lying body that no health survives.
        limb!.OnHit(DamageType.Instant, null, 10000f, body.Transform.Position, Vector3.Down, 0f);
        d.Check(hero.Dead, "the blow kills him where he lies");
        yield return d.Frames(2);
        d.Check(
            body.GetComponentInChildren<RagdollWakeUper>(true) == null,
            "his body ends as a dead ragdoll, with nothing left to get it up"
        );
        yield return d.WaitUntil(() => deaths.DeadEventTriggered == false && !hero.Dead, 20f, "the death sequence");
        yield return d.WaitUntil(() => hero.SceneObject.ActiveInHierarchy && hero.CurrentRagdoll == null, 5f, "back");
        yield return d.Seconds(1f);
        Vector3 from = hero.Transform.Position;
        yield return d.Hold(global::Engine.Input.Key.W, 1f);
        d.Check((hero.Transform.Position - from).Flat.Length > 1f, "and back on his feet he runs");
    }
}
