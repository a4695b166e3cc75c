using System.Collections;
using System.Collections.Generic;
using Content.Population;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.Economy.PickUps;
using Game.Economy.Shop;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Population;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Status;
using Playtest.Areas.Journey;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Quests;

/// <summary>
/// The Rust Pit chain, each quest started at its beacon and fought by the mouse: eight of the crew put down with the
/// lent bat (the police forget the brawl, and the bat goes back), three phones taken off the crew's fallen and picked
/// up, then four down in one combo, paid in gems and a pistol. After a restart the chain is still done, the
/// pistol his and the gems kept.
/// </summary>
public sealed class TurfScenario : FreePlayScenario
{
    public override string Area => "quests";
    public override string Name => "turf";
    public override int Runs => 2;

    protected override IEnumerator PlayInCity(Driver d)
    {
        if (d.Run == 2)
        {
            AfterRestart(d);
            yield break;
        }
        yield return RustPit(d);
        yield return CrewPhones(d);
        yield return ComboArtist(d);
        QuestPlay.Remember("gems", PlayerInfoManager.Gems);
        AfterRestart(d);
    }

    // The whole chain is behind him, in this run and after a restart alike.
    private static void AfterRestart(Driver d)
    {
        foreach (string name in new[] { "RustPit", "CrewPhones", "ComboArtist" })
        {
            d.Check(QuestPlay.Done(name), name + " is stored as done");
            d.Check(!QuestPlay.Waiting(QuestPlay.Find(name)), name + " no longer waits at a beacon");
        }
        d.Check(GameEventManager.Instance.ActiveQwests.Count == 0, "no quest runs");
        d.Check(!GameEventManager.Instance.MassacreTaskActive, "no fight is left on");
        d.Check(ShopManager.BoughtAlredy(108), "the pistol is still his");
        d.Check(
            PlayerInfoManager.Gems == QuestPlay.Recall("gems"),
            "the gems earned are all there, " + QuestPlay.Recall("gems") + " and " + PlayerInfoManager.Gems
        );
    }

    private static IEnumerator RustPit(Driver d)
    {
        Qwest pit = QuestPlay.Find("RustPit");
        int money = PlayerInfoManager.Money;
        yield return QuestPlay.Start(d, pit);
        d.Check(GameEventManager.Instance.MassacreTaskActive, "the fight is on");
        d.Check(Held() == WeaponNameList.Bat, "with the lent Slugger in hand");
        // More of them than the eight asked for: some are only knocked flat and get up again.
        List<HumanoidStatusNPC> crew = Crew(11, 3.5f);
        yield return FightWhile(d, crew, () => QuestPlay.Active(pit), 60f);
        d.Shot("01-rust-pit");
        yield return d.WaitUntil(
            () => !QuestPlay.Active(pit),
            5f,
            "the eighth down to finish the fight (" + Down(crew) + " of the crew down; " + pit.GetQwestStatus() + ")"
        );
        float police = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        d.Check(police >= 0f, "the police have forgotten the brawl (" + police + ")");
        yield return QuestPlay.CloseReward(d);
        // The fallen drop a little money of their own, picked up in the fight.
        d.Check(PlayerInfoManager.Money >= money + 500, "the pit paid 500");
        d.Check(!GameEventManager.Instance.MassacreTaskActive, "the fight is over");
        d.Check(Held() != WeaponNameList.Bat, "the bat went back");
    }

    private static IEnumerator CrewPhones(Driver d)
    {
        Qwest phones = QuestPlay.Find("CrewPhones");
        d.Check(QuestPlay.Waiting(phones), "the pit opened Crew Phones");
        yield return QuestPlay.Start(d, phones);
        // One more than the phones asked for, as one of them may run.
        List<HumanoidStatusNPC> crew = Crew(4, 3f);
        yield return FightWhile(d, crew, () => Down(crew) < 3, 45f);
        d.Check(Down(crew) >= 3, "three of them are down, " + Down(crew));
        for (int picked = 0; picked < 3 && QuestPlay.Active(phones); picked++)
        {
            QuestPickUp? phone = DroppedPhone(phones.GetCurrentTask());
            d.Check(phone != null, "a phone lies where one of them fell");
            Vector3 at = phone!.Transform.Position;
            if (picked == 0)
                d.Shot("02-phone");
            // From close by: the crew often falls against the pit's walls.
            yield return QuestPlay.Approach(
                d,
                at,
                () => !phone.SceneObject.ActiveInHierarchy,
                "the phone at " + at,
                2.5f
            );
        }
        yield return d.WaitUntil(() => !QuestPlay.Active(phones), 3f, "the third phone to finish it");
        yield return QuestPlay.CloseReward(d);
        d.Check(QuestPlay.Done("CrewPhones"), "Crew Phones is done");
    }

    private static IEnumerator ComboArtist(Driver d)
    {
        Qwest combo = QuestPlay.Find("ComboArtist");
        d.Check(QuestPlay.Waiting(combo), "the phones opened Combo Artist");
        int gems = PlayerInfoManager.Gems;
        yield return QuestPlay.Start(d, combo);
        // Four close together, put down one after another before the combo runs out.
        List<HumanoidStatusNPC> crew = Crew(6, 1.8f);
        yield return FightWhile(d, crew, () => QuestPlay.Active(combo), 30f);
        d.Shot("03-combo");
        yield return d.WaitUntil(() => !QuestPlay.Active(combo), 5f, "a combo of four to finish it");
        yield return QuestPlay.CloseReward(d);
        d.Check(PlayerInfoManager.Gems == gems + 8, "the combo paid 8 gems");
        d.Check(ShopManager.BoughtAlredy(108), "and the pistol");
    }

    /// <summary>
    /// Arranged: the crew stands round the hero, worn down by an earlier brawl, so one blow puts each down.
    /// </summary>
    internal static List<HumanoidStatusNPC> Crew(int count, float radius)
    {
        var crew = new List<HumanoidStatusNPC>();
        Vector3 centre = QuestPlay.Hero;
        for (int i = 0; i < count; i++)
        {
            float a = 360f / count * i;
            Vector3 at = centre + Quaternion.Euler(0f, a, 0f) * new Vector3(0f, 0f, radius);
            BaseNPC npc = PoolManager
                .Instance.GetFromPool(People.Body(People.Gangster), at, Quaternion.Euler(0f, a + 180f, 0f))
                .GetComponent<BaseNPC>()!;
            npc.ChangeController(NPCControllerType.Smart, out Game.Population.Npc.BaseControllerNPC? brain);
            ((Game.Population.Controllers.SmartHumanoidController)brain!).InitBackToDummyLogic();
            HumanoidStatusNPC status = npc.SceneObject.GetComponentInChildren<HumanoidStatusNPC>()!;
            status.Health.SetAmount(20f - status.Health.Current);
            crew.Add(status);
        }
        return crew;
    }

    private static WeaponNameList Held() =>
        Game.Player.PlayerManager.CurrentPlayer!.WeaponController!.CurrentWeapon?.WeaponNameInList
        ?? WeaponNameList.None;

    /// <summary>Fights the crew in short rounds for as long as the quest asks for more.</summary>
    internal static IEnumerator FightWhile(Driver d, List<HumanoidStatusNPC> crew, System.Func<bool> more, float limit)
    {
        double until = d.Runtime.RealTime + limit;
        var none = new List<HumanoidStatusNPC>();
        // Short rounds, each ending as soon as the quest has had enough: no blow lands after it.
        while (more() && !AllDown(crew) && d.Runtime.RealTime < until)
            yield return Fighting.Try(d, () => more() ? crew : none, 1f);
    }

    private static int Down(List<HumanoidStatusNPC> crew)
    {
        int n = 0;
        foreach (HumanoidStatusNPC c in crew)
            if (c.Dead)
                n++;
        return n;
    }

    private static bool AllDown(List<HumanoidStatusNPC> crew)
    {
        foreach (HumanoidStatusNPC c in crew)
            if (!c.Dead)
                return false;
        return true;
    }

    private static QuestPickUp? DroppedPhone(BaseTask? task)
    {
        var all = new List<QuestPickUp>();
        SceneObject.FindComponents(all);
        QuestPickUp? nearest = null;
        foreach (QuestPickUp p in all)
        {
            if (p.RelatedTask != task || !p.SceneObject.ActiveInHierarchy)
                continue;
            if (
                nearest == null
                || Vector3.Distance(p.Transform.Position, QuestPlay.Hero)
                    < Vector3.Distance(nearest.Transform.Position, QuestPlay.Hero)
            )
                nearest = p;
        }
        return nearest;
    }
}
