using System.Collections;
using Content.City;
using Content.Population;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Npc;
using Game.Population.Ragdolls;
using Game.Population.Status;
using Game.Vehicles;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game a passer-by goes into the sea off the docks: the water takes him, his body floats without spinning or
/// drifting off, and once the hero has gone it is cleared away.
/// </summary>
public sealed class DrowningScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "drowning";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        (Vector2 shore, Vector2 inland) = Weapons.Docks.StandOnQuay();
        yield return d.Seconds(1f);
        // Arranged: a passer-by has slipped off the quay just ahead of the hero.
        var at = new Vector3(shore.X - inland.X * 16f, CityHeights.Water, shore.Y - inland.Y * 16f);
        BaseNPC walker = PopulationSteps.Take(People.Civilians[0], at, NPCControllerType.Simple);
        var status = (HumanoidStatusNPC)walker.StatusNpc!;
        bool wet = false;
        for (float t = 0f; !status.Dead; t += Time.UnscaledDeltaTime)
        {
            if (t > 20f)
                throw new ScenarioFailure("the water never took him (health " + status.Health.Current + ")");
            wet |= status.IsInWater;
            yield return null;
        }
        d.Check(wet, "he was in the water as he died");
        yield return null;
        RagdollDrowning? floating = SceneObject.FindComponent<RagdollDrowning>();
        d.Check(floating != null, "his body floats in the water");
        SceneObject body = floating!.SceneObject;
        Transform hips = body.Transform.Find("metarig/hips")!;
        yield return d.Seconds(2f);
        Vector3 settled = hips.Position;
        yield return d.Seconds(3f);
        d.Shot("01-floating");
        float drift = (hips.Position - settled).Flat.Length;
        d.Check(drift < 0.5f * 3f + 0.2f, "it drifts slowly (" + drift + " m in 3 s)");
        d.Check(
            hips.Position.Y > CityHeights.Water - 3f && hips.Position.Y < CityHeights.Water + 0.5f,
            "it hangs in the water, neither sunk nor lying on it (" + hips.Position.Y + ")"
        );
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(GameScene.Start, Quaternion.Identity);
        // Out of the hero's sight, or at the latest when corpses are cleared, the body goes back to its pool.
        yield return d.WaitUntil(() => !body.ActiveSelf, 25f, "the body cleared away");
    }
}
