using System.Collections;
using Content.Hero;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Player.Controller;
using Game.Player.Death;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// Twice running the hero falls from a tower's height to his death: the screen goes black, the message is typed,
/// and he is back on his feet at the police point with full health, able to run again; the second time he dies once
/// more while the message is typed, and still comes back.
/// </summary>
public sealed class DeathScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "death";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        PlayerDieManager deaths = PlayerDieManager.Instance!;
        Vector3 police = deaths.PoliceRessurectPoint!.Transform.Position;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        for (int round = 1; round <= 2; round++)
        {
            // Lifted while still running, he would carry his speed into the fall and catch the nearest wall.
            yield return d.WaitUntil(() => Still(hero), 4f, "he stands still, round " + round);
            hero.Transform.Position += Vector3.Up * 45f;
            yield return d.WaitUntil(() => hero.Dead, 6f, "a lethal fall, round " + round);
            d.Check(hero.CurrentRagdoll != null, "the body lies as a ragdoll");
            yield return d.WaitUntil(() => deaths.Links.BlackScreen!.Color.A > 0.5f, 3f, "the black screen");
            yield return d.Seconds(1f);
            d.Shot("death-" + round + "-message");
            if (round == 2)
            {
                // Brought back while the message is still typed, he falls to his death again: the sequence goes
                // round once more instead of leaving him dead.
                yield return d.WaitUntil(
                    () => !hero.Dead && deaths.DeadEventTriggered,
                    6f,
                    "the resurrection under the message"
                );
                hero.Transform.Position += Vector3.Up * 45f;
                yield return d.WaitUntil(() => hero.Dead, 6f, "a second death under the message");
            }
            yield return d.WaitUntil(() => !hero.Dead && !deaths.DeadEventTriggered, 12f, "the return to play");
            yield return d.WaitUntil(() => deaths.Links.BlackScreen!.Color.A <= 0f, 3f, "the fade-out");
            d.Check(hero.Health.Current == hero.Health.Max, "back with full health, " + hero.Health.Current);
            float fromPolice = Vector3.Distance(hero.Transform.Position, police);
            d.Check(fromPolice < 3f, "he comes back at the police point, " + fromPolice + " m from it");
            d.Check(
                hero.SceneObject.ActiveInHierarchy && hero.CurrentRagdoll == null,
                "his body is back, the ragdoll gone"
            );
            yield return d.Seconds(0.5f);
            d.Shot("death-" + round + "-back");
            Vector3 before = hero.Transform.Position;
            d.Press(Key.W);
            yield return d.Seconds(1f);
            d.Release(Key.W);
            float ran = Vector3.Distance(before, hero.Transform.Position);
            d.Check(ran > 1.5f, "he runs again, " + ran + " m");
        }
    }

    private static bool Still(Player hero)
    {
        Vector3 v = hero.rigdbody!.Velocity;
        return v.X * v.X + v.Z * v.Z < 0.05f;
    }
}
