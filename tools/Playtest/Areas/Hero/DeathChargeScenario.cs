using System.Collections;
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
/// In the city a fall from a tower's height kills the hero: he comes back at the hospital, and the hospital's bill
/// is taken from his money.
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
        // A first death's achievement may pay out in the same frame as the bill: the HUD's log shows the bill.
        string bill = "-" + deaths.HospitalRessurectCost;
        bool billed = false;
        yield return d.WaitUntil(
            () =>
            {
                billed |= Logged(bill);
                return !hero.Dead && !deaths.DeadEventTriggered;
            },
            15f,
            "the return to play"
        );
        d.Shot("death-charge-back");
        float fromHospital = Vector3.Distance(
            hero.Transform.Position,
            deaths.HospitalRessurectPoint!.Transform.Position
        );
        d.Check(fromHospital < 3f, "he comes back at the hospital, " + fromHospital + " m from it");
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
