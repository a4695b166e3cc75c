using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core.Sound;
using Game.Player;
using Game.Population.Status;
using Game.UI;
using Game.Vehicles;
using Game.Weapons.Combos;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Screens;

/// <summary>
/// The hero gets into his car with a fight's combo running: the radio's badge, the combo meter and an achievement's
/// badge all share the top centre, and each reads, one under another, none covering the next.
/// </summary>
public sealed class TopBannersScenario : Scenario
{
    public override string Area => "screens";
    public override string Name => "top-banners";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return Boarding.AtGarage(d);
        yield return d.Seconds(1f);
        DrivableVehicle car = Boarding.FindOwned(VehicleList.Alpine);
        yield return Boarding.Board(d, car);
        RadioManager radio = RadioManager.Instance!;
        yield return d.WaitUntil(() => radio.RadioPanel!.ActiveInHierarchy, 5f, "the radio's badge in the car");

        // Arranged: two kills in quick succession, as a fight that ran on into the car would count them.
        ComboManager combos = ComboManager.Instance!;
        HitEntity victim = AnyPedestrian();
        combos.ComboCount(victim);
        yield return d.Frames(2);
        combos.ComboCount(victim);
        UIRect meter = combos.ComboPanel!;
        yield return d.WaitUntil(() => meter.SceneObject.ActiveInHierarchy, 5f, "the combo meter");
        // Arranged: an achievement completes at the same moment.
        SceneObject badge = UIGame.Instance!.achievmentUI!;
        badge.SetActive(true);
        yield return d.Frames(3);

        UIRect radioBadge = UIRect.Of(radio.RadioPanel!);
        UIRect achievement = UIRect.Of(badge);
        Apart(d, "the radio's badge", radioBadge, "the combo meter", meter);
        Apart(d, "the combo meter", meter, "the achievement's badge", achievement);
        Apart(d, "the radio's badge", radioBadge, "the achievement's badge", achievement);
        d.Check(
            radioBadge.ScreenRect.Y > meter.ScreenRect.Y,
            "the radio stays on top, the combo under it (screen y grows upward)"
        );
        d.Shot("banners-stacked");

        // Once the combo runs out, the achievement's badge closes up under the radio.
        yield return d.WaitUntil(() => !meter.SceneObject.ActiveInHierarchy, 20f, "the combo to run out");
        yield return d.Frames(2);
        if (badge.ActiveInHierarchy)
        {
            float gap = radioBadge.ScreenRect.Y - (achievement.ScreenRect.Y + achievement.ScreenRect.Height);
            d.Check(gap > 0f && gap < 40f, "the badge moves up under the radio, " + gap + " px below it");
        }
    }

    private static void Apart(Driver d, string aName, UIRect a, string bName, UIRect b)
    {
        Rect ra = a.ScreenRect;
        Rect rb = b.ScreenRect;
        bool overlap =
            ra.X < rb.X + rb.Width && rb.X < ra.X + ra.Width && ra.Y < rb.Y + rb.Height && rb.Y < ra.Y + ra.Height;
        d.Check(!overlap, aName + " " + Show(ra) + " and " + bName + " " + Show(rb) + " do not overlap");
    }

    private static string Show(Rect r) => "(" + r.X + ", " + r.Y + ", " + r.Width + " x " + r.Height + ")";

    private static HitEntity AnyPedestrian()
    {
        var people = new List<HumanoidStatusNPC>();
        SceneObject.FindComponents(people);
        return people.Count > 0 ? people[0] : throw new System.InvalidOperationException("no one in the street");
    }
}
