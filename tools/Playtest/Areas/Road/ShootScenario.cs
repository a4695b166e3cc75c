/*
 * Plays a shooting from purchase to payout as one coroutine, steering the view and the keys frame
 * by frame. Play finds or places a walker, holds fire until his status reads dead, then searches
 * round the place he was last seen alive for the ragdoll and the money. WalkOnto returns no
 * result, so the hero's balance before and after it shows whether the pickup paid, and the
 * difference is the text looked for in the log. The frame loops are capped, so a step that never
 * succeeds ends in a check or a timed wait.
 */
using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Economy;
using Game.Economy.PickUps;
using Game.Player;
using Game.Population.Npc;
using Game.Population.Status;
using Game.UI;
using Game.Weapons;
using Playtest.Areas.Economy;
using Playtest.Areas.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Road;

/// <summary>
/// The hero buys a pistol, draws it and shoots a passer-by, who falls as a ragdoll and drops his money; the hero
/// walks over it, and the HUD's log says what he picked up.
/// </summary>
public sealed class ShootScenario : CityScenario
{
    public override string Area => "road";
    public override string Name => "shoot";

    // Arranged: the opening has paid its first-run grant, and today's bonus is taken.
    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        base.Arrange(d);
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        yield return d.Frames(30);
        Player hero = PlayerManager.CurrentPlayer!;
        WeaponController weapons = hero.WeaponController!;
        yield return ShopClicks.PistolDrawn(d, weapons);

        BaseNPC? walker = null;
        // Looks once a frame for up to 900 frames and stops at the first walker found.
        for (int i = 0; i < 15 * 60 && walker == null; i++)
        {
            walker = StreetAim.NearestWalker(hero.Transform.Position, 40f);
            yield return null;
        }
        d.Note("people about: " + Game.Traffic.TrafficManager.Instance.CurrentPedestrianCount);
        // Nobody came by: someone steps out on the pavement up the avenue.
        walker ??= StreetAim.PlaceWalker(hero.Transform.Position + new Vector3(1.5f, 0f, 11f));
        // The cast is needed for Dead and CurrentRagdoll, and throws if the walker has another
        // kind of status.
        var status = (HumanoidStatusNPC)walker!.StatusNpc!;
        Vector3 chest = new(0f, 1.2f, 0f);
        yield return StreetAim.Track(d, walker.Transform, chest, 40);
        d.Shot("01-aimed");
        // Refreshed on each pass of the loop below, so it ends as his position on the last frame
        // he was seen alive; the ragdoll and money searches centre on it.
        Vector3 fell = walker.Transform.Position;
        d.Input.Press(MouseButton.Left);
        for (int i = 0; i < 900 && !status.Dead; i++)
        {
            fell = walker.Transform.Position;
            StreetAim.Nudge(d, fell + chest);
            // Beyond 10 m the hero closes in while firing: at 12 m W is held, at 9 m it is let go.
            // The loop can end in mid-stride, hence the release after it.
            bool far = Vector3.Distance(hero.Transform.Position, fell) > 10f;
            if (far)
                d.Press(Key.W);
            else
                d.Release(Key.W);
            yield return null;
        }
        d.Input.Release(MouseButton.Left);
        d.Release(Key.W);
        d.Check(status.Dead, "the passer-by is shot dead");
        yield return d.Frames(10);
        d.Shot("02-down");
        // Either sign is enough: a ragdoll still held by the status, or an active one lying near
        // where he fell.
        d.Check(status.CurrentRagdoll != null || RagdollNear(fell), "he falls as a ragdoll");

        MoneyPickup? money = null;
        // The condition also stores what it finds, so money is set once the wait succeeds.
        yield return d.WaitUntil(() => (money = MoneyNear(fell)) != null, 3f, "his money on the ground");
        // Read before the walk, so that the gain covers only what is collected on it: 500 before
        // and 530 after make the log search look for "30".
        int before = PlayerInfoManager.Money;
        yield return WalkOnto(d, hero, money!);
        d.Check(PlayerInfoManager.Money > before, "picking it up pays, " + before + " to " + PlayerInfoManager.Money);
        int gained = PlayerInfoManager.Money - before;
        yield return d.WaitUntil(() => LogSays(gained.ToString()), 3f, "the HUD's log saying +" + gained);
        d.Shot("03-picked-up");
    }

    // Turns the view toward the money and runs at it until it is taken.
    private static IEnumerator WalkOnto(Driver d, Player hero, MoneyPickup money)
    {
        d.Press(Key.W);
        // Ends when the pickup goes inactive, which is taken as collected, or after 1200 frames.
        for (int i = 0; i < 1200 && money.SceneObject.ActiveInHierarchy; i++)
        {
            Vector3 to = (money.Transform.Position - hero.Transform.Position).Flat;
            float turn = Vector3.SignedAngle(SceneCamera.Main!.Transform.Forward.Flat, to, Vector3.Up);
            // The turn is measured afresh each frame and capped, so a wide error turns steadily
            // and a small one eases off: 90 degrees moves the mouse by 40, 5 degrees by 10.
            d.Input.MoveBy(new Vector2(Mathx.Clamp(turn, -20f, 20f) * 2f, 0f));
            yield return null;
        }
        d.Release(Key.W);
        yield return d.Frames(5);
    }

    /// <summary>
    /// Returns the first active pickup within 6 m, not the closest; null keeps the caller's wait
    /// going.
    /// </summary>
    private static MoneyPickup? MoneyNear(Vector3 at)
    {
        var all = new System.Collections.Generic.List<MoneyPickup>();
        SceneObject.FindComponents(all);
        foreach (MoneyPickup m in all)
        {
            if (m.SceneObject.ActiveInHierarchy && Vector3.Distance(m.Transform.Position, at) < 6f)
                return m;
        }
        return null;
    }

    private static bool RagdollNear(Vector3 at)
    {
        var all = new System.Collections.Generic.List<Game.Population.Ragdolls.RagdollMark>();
        SceneObject.FindComponents(all);
        foreach (var r in all)
        {
            if (r.SceneObject.ActiveInHierarchy && Vector3.Distance(r.Transform.Position, at) < 4f)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Matches the text anywhere in a line, and counts lines still waiting as well as those shown.
    /// </summary>
    private static bool LogSays(string text)
    {
        foreach (UIText line in InGameLogManager.Instance.Shown)
        {
            if (line.Text.Contains(text))
                return true;
        }
        foreach (UIText line in InGameLogManager.Instance.Waiting)
        {
            if (line.Text.Contains(text))
                return true;
        }
        return false;
    }
}
