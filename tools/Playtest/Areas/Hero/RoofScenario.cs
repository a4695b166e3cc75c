using System.Collections;
using Content.City;
using Content.Hero;
using Engine.Input;
using Engine.Maths;
using Game.Camera;
using Game.Player;
using Game.Player.Controller;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// At the door of a low building downtown, E ropes the hero up to its facade; he clings, W climbs him to the top, and
/// he pulls himself over onto the roof.
/// </summary>
public sealed class RoofScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "roof";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        Building low = LowBuilding(hero.Transform.Position);
        Vector2 foot = low.Door + PlanGeometry.FromYaw(low.Facing) * 7f;
        Vector3 standAt = new(foot.X, CityPlan.Default.GroundHeight(foot) + 0.3f, foot.Y);
        hero.Transform.SetPositionAndRotation(standAt, Quaternion.Euler(0f, low.Facing + 180f, 0f));
        CameraManager.Instance!.ResetCameraMode();
        yield return d.WaitUntil(() => c.AnimOnGround, 3f, "standing before the low building");
        yield return d.Seconds(1.5f);
        yield return d.Look(new Vector2(0f, 110f), 0.3f);
        d.Shot("roof-1-aim");
        yield return d.Tap(Key.E);
        yield return d.WaitUntil(() => c.IsWallClimbing, 5f, "clinging to the wall");
        d.Check(!c.ropeIsActive, "caught on the wall, the rope lets go");
        yield return d.Seconds(0.6f);
        d.Shot("roof-2-climbing");
        FilmStrip.Start(d, "roof-strip", 2, 48);
        d.Press(Key.W);
        yield return d.WaitUntil(
            () => !c.IsWallClimbing && c.AnimOnGround && hero.Transform.Position.Y > low.Height - 0.6f,
            12f,
            "climbing over the top onto the roof, " + low.Height + " m up"
        );
        d.Release(Key.W);
        yield return d.Seconds(0.8f);
        d.Shot("roof-3-on-the-roof");
        d.Check(
            hero.Transform.Position.Y > low.Height - 0.6f,
            "he stands on the roof, at " + hero.Transform.Position.Y
        );
    }

    // The nearest plain building of two or three storeys to the lab's start, its front clear of a shop's awning.
    private static Building LowBuilding(Vector3 near)
    {
        Building? best = null;
        float bestSq = float.MaxValue;
        foreach (Building b in CityPlan.Default.Buildings)
        {
            if (b.Height < 6f || b.Height > 11f || b.ShopFront || b.Tiers.Count > 1 || b.Roof.Count > 0)
                continue;
            float sq = (b.Door - new Vector2(near.X, near.Z)).LengthSquared;
            if (sq < bestSq)
            {
                best = b;
                bestSq = sq;
            }
        }
        return best!;
    }
}
