using System.Collections;
using System.Collections.Generic;
using Content.Population;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.Economy.PickUps;
using Game.Player;
using Game.Population;
using Game.Population.Controllers;
using Game.Population.Driving;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Police;
using Game.Population.Ragdolls;
using Game.Population.Status;
using Game.Population.Weapons;
using Game.Traffic;
using Game.Vehicles;
using Game.Weapons;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game the hero beats up a passer-by: the fists hurt him, the super punch throws him down dead and he
/// drops his money (a health pack, if the hero is badly hurt), the wanted stars rise, a police car drives to the
/// hero along the streets, and the officer gets out and shoots at him.
/// </summary>
public sealed class CrimeScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "crime";
    public override string? StartScene => GameScene.SceneName;

    /// <summary>Walks up to him where the blow threw him, or where he stands again.</summary>
    private static IEnumerator WalkUpTo(Driver d, Player hero, BaseNPC victim, HumanoidStatusNPC status)
    {
        for (int i = 0; i < 240 && !status.Dead; i++)
        {
            Vector3 at = status.GetRagdollHips()?.Position ?? victim.Transform.Position;
            if ((at - hero.Transform.Position).Flat.Length < 1.3f)
                break;
            Playtest.Areas.Weapons.StreetAim.Nudge(d, at);
            if (i > 15)
                d.Press(Key.W);
            yield return null;
        }
        d.Release(Key.W);
        yield return d.Frames(10);
    }

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        yield return d.Seconds(1f);
        // Arranged: a passer-by stops right in front of the hero.
        BaseNPC victim = PopulationSteps.InFrontOf(hero, People.Civilians[2], 1.3f, NPCControllerType.Simple);
        var status = (HumanoidStatusNPC)victim.StatusNpc!;
        // Arranged: one earlier crime on record, so this attack alone earns a star whoever deals the last blow.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -1f);
        yield return d.Seconds(0.5f);
        d.Input.Press(MouseButton.Left);
        yield return d.WaitUntil(() => status.Health.Current <= 38f, 12f, "the fists wear the passer-by down");
        d.Input.Release(MouseButton.Left);
        d.Shot("01-punches");
        int received = PlayerInfoManager.TotalReceivedMoney;
        // The super punch's shockwave: again if he is still breathing where it threw him.
        for (int blow = 0; blow < 5 && !status.Dead; blow++)
        {
            yield return d.Tap(Key.X);
            for (float t = 0f; t < 2.5f && !status.Dead; t += Time.UnscaledDeltaTime)
                yield return null;
            yield return WalkUpTo(d, hero, victim, status);
        }
        if (!status.Dead)
            d.Note(
                "after five super punches his health is "
                    + status.Health.Current
                    + ", "
                    + Vector3.Distance(victim.Transform.Position, hero.Transform.Position)
                    + " m from the hero"
            );
        d.Check(status.Dead, "the super punch finishes him");
        yield return d.Frames(6);
        d.Shot("02-thrown");
        RagdollMark? lying = NearestBody(hero);
        d.Check(lying != null, "he lies as a lifeless body");
        // Others may have dropped theirs elsewhere in the city: his lies beside him. A hero badly hurt by then is
        // left a health pack instead of the money.
        bool low = hero.Health.Current <= hero.Health.Max * BaseStatusNPC.MinPlayerHealthProcentForHealthPack;
        // Walking up to him, the hero may already have picked it up.
        bool picked = PlayerInfoManager.TotalReceivedMoney > received;
        d.Check(
            low ? Beside<HealthPickup>(hero, lying) : picked || Beside<MoneyPickup>(hero, lying),
            low ? "a health pack lies beside him for the hurt hero" : "his money lies beside him, or the hero has it"
        );
        TrafficManager traffic = TrafficManager.Instance;
        yield return d.WaitUntil(() => traffic.CurrentStarsCount >= 1, 5f, "a wanted star for the attack");
        yield return d.Seconds(1f);
        d.Shot("03-wanted");
        yield return d.WaitUntil(() => PoliceCar(traffic) != null, 15f, "a police car sets out");
        Autopilot cop = PoliceCar(traffic)!;
        for (int i = 0; i < 120 && !cop.IsWorking; i++)
            yield return null;
        if (!cop.IsWorking)
            d.Note(
                "the police car "
                    + Vector3.Distance(cop.Transform.Position, hero.Transform.Position)
                    + " m off has stopped (its officer out: "
                    + cop.DriverExit
                    + "), police count "
                    + traffic.CurrentCopsVehicleCount
            );
        d.Check(cop.IsWorking, "it chases the hero");
        PoliceSiren siren = cop.Vehicle!.GetComponent<PoliceSiren>()!;
        yield return d.WaitUntil(() => siren.Working, 2f, "lights and siren on");
        yield return d.WaitUntil(
            () => Vector3.Distance(cop.Transform.Position, hero.Transform.Position) < 35f || cop.DriverExit,
            // Police cars still stick at some corners for a while before they find their way.
            100f,
            "the police car comes up to the hero"
        );
        // Turn round to the car: it pulls up and the officer comes at the hero.
        Vector3 toCar = (cop.Transform.Position - hero.Transform.Position).Flat;
        float turn = Vector3.SignedAngle(SceneCamera.Main!.Transform.Forward.Flat, toCar, Vector3.Up);
        yield return d.Look(new Vector2(turn * 6f, 0f), 0.6f);
        d.Shot("04-police");
        bool climbing = false,
            gunInSight = false;
        // Carried by the car while he climbs out, his gun still out of sight.
        BaseNPC? WatchClimb()
        {
            BaseNPC? seen = Officer(hero);
            if (seen is { NPCRigidbody.IsKinematic: true })
            {
                climbing = true;
                Weapon? held = seen.GetComponentInChildren<SmartHumanoidWeaponController>(true)?.CurrentWeapon;
                gunInSight |= held is { SceneObject.ActiveInHierarchy: true };
                return null;
            }
            return seen;
        }
        yield return d.WaitUntil(
            () =>
            {
                WatchClimb();
                return cop.DriverExit;
            },
            30f,
            "the police car stops by the hero and an officer gets out"
        );
        yield return d.WaitUntil(() => !siren.Working, 3f, "lights and siren off as the officer gets out");
        BaseNPC? officer = null;
        yield return d.WaitUntil(() => (officer = WatchClimb()) != null, 8f, "the officer out of the car");
        d.Check(climbing, "the officer was seen climbing out");
        d.Check(!gunInSight, "his gun stays holstered as he climbs out");
        d.Shot("05-officer");
        float health = hero.Health.Current;
        yield return d.WaitUntil(
            () => officer!.CurrentController is SmartHumanoidController { CurrentActionState: ActionState.Enemy },
            5f,
            "the officer takes the hero on"
        );
        var arms = officer!.GetComponentInChildren<SmartHumanoidWeaponController>()!;
        d.Check(arms.CurrentWeapon is RangedWeapon, "he draws his pistol (" + arms.CurrentWeapon + ")");
        yield return d.WaitUntil(() => hero.Health.Current < health - 5f, 45f, "the officer's shots land");
        yield return d.Frames(3);
        d.Shot("06-shooting");
    }

    private static bool Beside<T>(Player hero, RagdollMark? body)
        where T : Component
    {
        var all = new List<T>();
        SceneObject.FindComponents(all);
        foreach (T p in all)
        {
            if (Vector3.Distance(p.Transform.Position, hero.Transform.Position) < 6f)
                return true;
            if (body != null && Vector3.Distance(p.Transform.Position, body.Transform.Position) < 6f)
                return true;
        }
        return false;
    }

    /// <summary>The lifeless body nearest the hero, within a few strides: others may lie elsewhere in the city.</summary>
    private static RagdollMark? NearestBody(Player hero)
    {
        var all = new List<RagdollMark>();
        SceneObject.FindComponents(all);
        RagdollMark? best = null;
        float bestDistance = 15f;
        foreach (RagdollMark r in all)
        {
            float distance = Vector3.Distance(r.Transform.Position, hero.Transform.Position);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = r;
            }
        }
        return best;
    }

    private static BaseNPC? Officer(Player hero)
    {
        var all = new List<BaseNPC>();
        SceneObject.FindComponents(all);
        foreach (BaseNPC n in all)
        {
            bool police = n.StatusNpc != null && n.StatusNpc.Faction == Faction.Police;
            if (
                police
                && n.SceneObject.ActiveInHierarchy
                && Vector3.Distance(n.Transform.Position, hero.Transform.Position) < 40f
            )
                return n;
        }
        return null;
    }

    private static Autopilot? PoliceCar(TrafficManager traffic)
    {
        foreach (DrivableVehicle car in traffic.SpawnedVehicles)
        {
            // The robots' cars have an autopilot of their own kind.
            Autopilot? pilot = car.SceneObject.GetComponentInChildren<Autopilot>();
            if (pilot != null && pilot is not Game.Population.Robots.TransformerAutopilot)
                return pilot;
        }
        return null;
    }
}
