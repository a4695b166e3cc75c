using System.Collections;
using Content.Population;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Player.Controller;
using Game.Population.Status;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city a hurt passer-by stands before the hero; the left button swings his fists: he locks on, closes in
/// and turns to the man, the blows land, and the last one slows the world for a moment before it runs on.
/// </summary>
public sealed class MeleeScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "melee";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        Transform h = hero.Transform;
        // Arranged: a hurt passer-by stands two and a half metres ahead, a little to the side, facing the hero.
        Vector3 at = h.Position + h.Forward * 2.5f + h.Right * 0.8f;
        SceneObject man = PoolManager.Instance.GetFromPool(
            People.Body(People.Civilians[2]),
            at,
            Quaternion.LookRotation(-h.Forward)
        );
        HumanoidStatusNPC status = man.GetComponentInChildren<HumanoidStatusNPC>()!;
        status.Health.Setup(30f, 30f);
        yield return d.Seconds(0.5f);
        float before = Vector3.Distance(h.Position, man.Transform.Position);
        FilmStrip.Start(d, "melee-strip", 3, 48);
        d.Input.Press(MouseButton.Left);
        yield return d.WaitUntil(() => c.nearEnemyTransorm != null, 2f, "the blow locks on to him");
        yield return d.Seconds(0.4f);
        d.Shot("01-locked-on");
        float after = Vector3.Distance(h.Position, man.Transform.Position);
        d.Check(after < before - 0.5f, "he closes in, from " + before + " to " + after + " m");
        Vector3 to = (man.Transform.Position - h.Position).Flat;
        d.Check(Vector3.Angle(h.Forward.Flat, to) < 30f, "he turns to the man");
        yield return d.WaitUntil(() => status.Health.Current < 30f, 3f, "a blow lands");
        d.Shot("02-hurt");
        yield return d.WaitUntil(() => status.Health.Current <= 0f, 12f, "the last blow");
        bool slowed = false;
        yield return d.WaitUntil(() => slowed = Time.TimeScale < 0.5f, 1f, "the world slowing");
        d.Input.Release(MouseButton.Left);
        d.Check(slowed, "the kill slows the world");
        d.Shot("03-slow-motion");
        yield return d.WaitUntil(() => Time.TimeScale >= 1f, 8f, "the world runs on");
        d.Check(c.nearEnemyTransorm == null, "the lock is let go");
    }
}
