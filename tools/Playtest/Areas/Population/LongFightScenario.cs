using System.Collections;
using System.Collections.Generic;
using Content.Population;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Player.Death;
using Game.Population;
using Game.Population.Controllers;
using Game.Population.Driving;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Robots;
using Game.Traffic;
using Game.Vehicles;
using Game.Vehicles.Transforming;
using Game.Weapons;
using Playtest.Areas.Economy;
using Playtest.Areas.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game the hero takes on a street gang and the police for a long while with his pistol and his fists: he
/// shoots and knocks down whoever comes at him, police cars come, officers get out, he may fall and be brought
/// back. When it is over and the police have calmed down, every count the traffic keeps (cars, walkers, police
/// cars, robots) matches what is really out in the streets, and everything it counts is really out of its pool.
/// </summary>
public sealed class LongFightScenario : CityScenario
{
    public override string Area => "population";
    public override string Name => "long-fight";
    public override float TimeoutSeconds => 420f;

    /// <summary>Game seconds of fighting.</summary>
    private const float Fight = 60f;

    /// <summary>Metres within which the hero takes someone on.</summary>
    private const float Reach = 40f;

    private readonly HashSet<HitEntity> watched = new();
    private Player hero = null!;
    private int downed;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        base.Arrange(d);
    }

    public override IEnumerator Play(Driver d)
    {
        yield return PopulationSteps.Armed(d, 3);
        hero = PlayerManager.CurrentPlayer!;
        TrafficManager traffic = TrafficManager.Instance;
        Trouble();
        int mostCops = 0,
            falls = 0;
        bool shotDown = false,
            shotOfficer = false;
        for (float t = 0f; t < Fight; t += Time.UnscaledDeltaTime)
        {
            if (hero.Dead)
            {
                d.Note("the hero fell to " + hero.LastHitOwner?.Name + " after " + (int)t + " s of fighting");
                falls++;
                Release(d);
                yield return d.WaitUntil(
                    () => !hero.Dead && !PlayerDieManager.Instance!.DeadEventTriggered,
                    60f,
                    "the hero brought back after his fall"
                );
                yield return d.Seconds(3f);
                // His fall calmed the police and cleared the streets round him: the trouble starts over.
                Trouble();
                continue;
            }
            Watch();
            BaseNPC? foe = Foe();
            Engage(d, foe);
            mostCops = System.Math.Max(mostCops, traffic.CurrentCopsVehicleCount);
            if (Time.FrameCount % 30 == 0)
                CheckCounts(d, traffic, false);
            if (downed > 0 && !shotDown)
                d.Shot("01-first-down");
            shotDown |= downed > 0;
            bool officer = foe?.StatusNpc?.Faction == Faction.Police && Near(foe, 12f);
            if (officer && !shotOfficer)
                d.Shot("02-officer");
            shotOfficer |= officer;
            yield return null;
        }
        Release(d);
        d.Note("police cars at most " + mostCops + ", people the hero downed " + downed + ", his falls " + falls);
        d.Check(mostCops >= 2, "the police came in force (" + mostCops + " cars)");
        d.Check(downed >= 3, "the hero downed his foes (" + downed + ")");
        // He stands his ground until the police calm down, then goes across town and leaves the fight behind.
        Time.TimeScale = 4f;
        yield return d.WaitUntil(() => traffic.CurrentStarsCount == 0 && !hero.Dead, 90f, "the police calm down");
        Time.TimeScale = 1f;
        d.Note("calm; police cars " + traffic.CurrentCopsVehicleCount);
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
            hero.Transform.Position + new Vector3(-250f, 0f, -150f),
            Quaternion.Identity
        );
        // Left behind, the police cars and their officers go home; the count must follow them down to nothing.
        yield return d.WaitUntil(() => PoliceOut() == 0, 30f, "the police left behind go home");
        yield return d.Seconds(2f);
        d.Shot("03-calm-elsewhere");
        CheckCounts(d, traffic, true);
        d.Check(traffic.CurrentVehicleCount <= traffic.MaxCountVehicles, "cars within their cap");
        d.Check(traffic.CurrentPedestrianCount <= traffic.MaxCountPedestrians, "walkers within their cap");
    }

    /// <summary>
    /// Arranged: a record that has the police out in force, and a gang up the street that has seen the hero and
    /// comes at him.
    /// </summary>
    private void Trouble()
    {
        FactionsManager factions = FactionsManager.Instance;
        factions.ChangePlayerRelations(Faction.Police, -4.5f - factions.GetPlayerRelationsValue(Faction.Police));
        Gang(hero.Transform.Position + hero.Transform.Forward * 18f);
    }

    /// <summary>Two gangsters a few steps apart who have picked the hero for their target.</summary>
    private void Gang(Vector3 at)
    {
        for (int i = 0; i < 2; i++)
        {
            Vector3 p = at + hero.Transform.Right * (i - 0.5f) * 3f;
            BaseNPC npc = PoolManager
                .Instance.GetFromPool(People.Body(People.Gangster), p, Quaternion.LookRotation(-hero.Transform.Forward))
                .GetComponent<BaseNPC>()!;
            npc.ChangeController(NPCControllerType.Smart, out BaseControllerNPC? brain);
            ((SmartHumanoidController)brain!).AddPersonalTarget(hero);
        }
    }

    /// <summary>
    /// The pistol while it has rounds: the crosshair on the foe's chest and the trigger held once it is there;
    /// the super punch when a foe is on top of him. Out of rounds, the fists: up to him and jabs.
    /// </summary>
    private static void Engage(Driver d, BaseNPC? foe)
    {
        if (foe == null)
        {
            Release(d);
            return;
        }
        Player hero = PlayerManager.CurrentPlayer!;
        Vector3 chest = foe.Transform.Position + new Vector3(0f, 1.3f, 0f);
        StreetAim.Nudge(d, chest);
        float far = Vector3.Distance(foe.Transform.Position, hero.Transform.Position);
        bool gun = hero.WeaponController!.CurrentWeapon is RangedWeapon ranged && ranged.AmmoCount > 0;
        Vector3 v = SceneCamera.Main!.WorldToViewport(chest);
        bool onHim = v.Z > 0f && System.MathF.Abs(v.X - 0.5f) < 0.04f && System.MathF.Abs(v.Y - 0.5f) < 0.06f;
        if (gun ? onHim : far < 1.8f)
            d.Input.Press(MouseButton.Left);
        else
            d.Input.Release(MouseButton.Left);
        if (!gun && far > 1.5f)
            d.Press(Key.W);
        else
            d.Release(Key.W);
        if (far < 3f && Time.FrameCount % 60 == 0)
            d.Press(Key.X);
        else
            d.Release(Key.X);
    }

    private bool Near(BaseNPC npc, float metres) =>
        Vector3.Distance(npc.Transform.Position, hero.Transform.Position) < metres;

    private static void Release(Driver d)
    {
        d.Release(Key.W);
        d.Release(Key.X);
        d.Input.Release(MouseButton.Left);
    }

    /// <summary>The nearest standing officer, gangster or robot within reach.</summary>
    private BaseNPC? Foe()
    {
        var all = new List<BaseNPC>();
        SceneObject.FindComponents(all);
        BaseNPC? best = null;
        float bestDistance = Reach;
        foreach (BaseNPC n in all)
        {
            if (!n.SceneObject.ActiveInHierarchy || n.StatusNpc == null || n.StatusNpc.Dead)
                continue;
            if (n.StatusNpc.Faction == Faction.Civilian)
                continue;
            float distance = Vector3.Distance(n.Transform.Position, hero.Transform.Position);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = n;
            }
        }
        return best;
    }

    /// <summary>Counts each death that the hero dealt, whoever it was, through the people's own died events.</summary>
    private void Watch()
    {
        if (Time.FrameCount % 20 != 0)
            return;
        var all = new List<HitEntity>();
        SceneObject.FindComponents(all);
        foreach (HitEntity e in all)
        {
            if (e is Player || !watched.Add(e))
                continue;
            HitEntity status = e;
            status.DiedEvent += () =>
            {
                if (status.LastHitOwner == hero)
                    downed++;
            };
        }
    }

    /// <summary>Robots who stood up out of their cars and are about.</summary>
    private static int RobotsOut()
    {
        int n = 0;
        var all = new List<Transformer>();
        SceneObject.FindComponents(all);
        foreach (Transformer r in all)
            if (r.SceneObject.ActiveInHierarchy && r.GetComponent<BaseNPC>() != null)
                n++;
        return n;
    }

    private static int PoliceOut()
    {
        int n = 0;
        var all = new List<Autopilot>();
        SceneObject.FindComponents(all);
        foreach (Autopilot a in all)
            if (a is not TransformerAutopilot && a.SceneObject.ActiveInHierarchy)
                n++;
        return n;
    }

    /// <summary>
    /// Each count the traffic keeps against what is out there. During the fight officers who got out still hold
    /// their car's place, so only the end, with the police gone home, has a police count to match exactly.
    /// </summary>
    private static void CheckCounts(Driver d, TrafficManager traffic, bool end)
    {
        int parked = 0;
        foreach (DrivableVehicle car in traffic.SpawnedVehicles)
            if (PoolManager.Instance.PrefabOf(car.SceneObject) == null)
                parked++;
        foreach (BaseNPC npc in traffic.SpawnedNpcs)
            if (PoolManager.Instance.PrefabOf(npc.SceneObject) == null)
                parked++;
        d.Check(
            traffic.CurrentVehicleCount == traffic.SpawnedVehicles.Count,
            "the car count matches the cars out ("
                + traffic.CurrentVehicleCount
                + ", "
                + traffic.SpawnedVehicles.Count
                + ")"
        );
        d.Check(
            traffic.CurrentPedestrianCount == traffic.SpawnedNpcs.Count,
            "the walker count matches the walkers out ("
                + traffic.CurrentPedestrianCount
                + ", "
                + traffic.SpawnedNpcs.Count
                + ")"
        );
        d.Check(parked == 0, "nothing the traffic counts lies back in its pool (" + parked + ")");
        d.Check(traffic.CurrentCopsVehicleCount >= 0, "the police count never drops below nothing");
        if (!end)
            return;
        d.Check(
            traffic.CurrentCopsVehicleCount == PoliceOut(),
            "the police count matches the police out (" + traffic.CurrentCopsVehicleCount + ", " + PoliceOut() + ")"
        );
        int robots = RobotsOut();
        d.Check(
            traffic.CurrentTransformersCount == robots,
            "the robots' count matches the robots out of their cars ("
                + traffic.CurrentTransformersCount
                + ", "
                + robots
                + ")"
        );
    }
}
