using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Maths;
using Engine.UI;
using Game.Economy;
using Game.Player;
using Game.Player.Death;
using Game.UI;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city a fall from a tower's height kills the hero: he comes back at the police point, and the hospital's
/// bill (no officer killed him) is taken from his money.
/// </summary>
public sealed class DeathChargeScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "death-charge";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerDieManager deaths = PlayerDieManager.Instance!;
        yield return d.Seconds(0.5f);
        int money = PlayerInfoManager.Money;
        d.Check(money >= deaths.HospitalRessurectCost, "money enough for the bill, " + money);
        hero.Transform.Position += Vector3.Up * 45f;
        yield return d.WaitUntil(() => hero.Dead, 6f, "a lethal fall");
        // A first death's achievement may pay out in the same frame as the bill, so every change of the balance is
        // kept: the bill must be the one sum taken, and the HUD's log must show it.
        string bill = "-" + deaths.HospitalRessurectCost;
        bool billed = false;
        var changes = new List<int>();
        int last = money;
        bool Watch()
        {
            billed |= Logged(bill);
            int now = PlayerInfoManager.Money;
            if (now != last)
                changes.Add(now - last);
            last = now;
            return !hero.Dead && !deaths.DeadEventTriggered;
        }
        yield return d.WaitUntil(Watch, 15f, "the return to play");
        // The report of the death (and any reward for it) comes two seconds after the fade-out.
        for (int frame = 0; frame < 240; frame++)
        {
            Watch();
            yield return null;
        }
        d.Shot("death-charge-back");
        float fromPolice = Vector3.Distance(hero.Transform.Position, deaths.PoliceRessurectPoint!.Transform.Position);
        d.Check(fromPolice < 3f, "he comes back at the police point, " + fromPolice + " m from it");
        d.Note(
            "the balance from " + money + " moved by " + string.Join(", ", changes) + " to " + PlayerInfoManager.Money
        );
        int taken = 0,
            bills = 0;
        foreach (int c in changes)
        {
            if (c < 0)
                taken -= c;
            if (c == -deaths.HospitalRessurectCost)
                bills++;
        }
        d.Check(
            bills == 1 && taken == deaths.HospitalRessurectCost,
            "the hospital's bill is the one sum taken: changes " + string.Join(", ", changes)
        );
        d.Check(billed, "the hospital's bill, " + bill + ", shows in the log");
    }

    private static bool Logged(string text)
    {
        InGameLogManager log = InGameLogManager.Instance;
        foreach (UIText t in log.Shown)
            if (t.Text.Contains(text))
                return true;
        foreach (UIText t in log.Waiting)
            if (t.Text.Contains(text))
                return true;
        return false;
    }
}
