using System.Collections;
using Content.City.Geometry;
using Content.Population;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Player;
using Game.Player.Aiming;
using Game.Player.Controller;
using Game.Population.Status;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city the hero lifts his aim onto the parked car seven metres off and E yanks it toward him down the
/// street; the rope lets go once the car is on its way. Then a passer-by up the street and a loose prop of the
/// pavement are pulled to him the same way.
/// </summary>
public sealed class YankScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "yank";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        DrivableVehicle car = HeroSteps.ParkedCar();
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        Transform t = car.Transform;
        // Arranged: the rope was bought, and he stands on the road seven metres behind the car, facing it, the camera behind him.
        Vector3 at = t.Position - t.Forward * 7.5f + Vector3.Up * 0.2f;
        hero.Transform.SetPositionAndRotation(at, Quaternion.LookRotation(t.Forward));
        HeroSteps.Slot("Grapple Line");
        CameraManager.Instance!.ResetCameraMode();
        yield return d.Seconds(1.2f);
        // The mouse lifts the crosshair onto the car's flank.
        yield return d.Look(new Vector2(0f, 55f), 0.3f);
        yield return d.Seconds(0.3f);
        d.Shot("01-aiming-at-the-car");
        Vector3 parked = t.Position;
        float before = Flat(parked, hero.Transform.Position);
        FilmStrip.Start(d, "yank-car-strip", 3, 24);
        yield return d.Tap(Key.E);
        float after = before;
        yield return d.WaitUntil(
            () => (after = Flat(t.Position, hero.Transform.Position)) < before - 1.5f,
            3f,
            "the car yanked toward him"
        );
        d.Shot("02-car-yanked");
        d.Check(c.ropeState == RopeShootState.Default, "the rope lets go after the yank");

        yield return RopeBack(d, c);
        // Arranged: a passer-by steps into the crosshair's line about seven metres up the street.
        Transform h = hero.Transform;
        CameraManager.Instance!.ResetCameraMode();
        yield return d.Seconds(0.8f);
        Ray line = TargetManager.Instance!.GetCameraScreenPointToRay();
        Vector3 manAt = HeroSteps.OnLine(line, h.Position.Y + 1.1f, 5f, 12f);
        manAt.Y = h.Position.Y;
        SceneObject man = PoolManager.Instance.GetFromPool(
            People.Body(People.Civilians[1]),
            manAt,
            Quaternion.LookRotation(-h.Forward)
        );
        yield return AimAt(d, man.Transform);
        d.Shot("03-aiming-at-a-man");
        FilmStrip.Start(d, "yank-man-strip", 3, 24);
        yield return d.Tap(Key.E);
        HumanoidStatusNPC person = man.GetComponentInChildren<HumanoidStatusNPC>()!;
        yield return d.WaitUntil(() => person.CurrentRagdoll != null, 3f, "the rope pulls the man off his feet");
        Transform? body = person.GetRagdollHips();
        float manBefore = Flat(manAt, h.Position);
        float manAfter = manBefore;
        yield return d.WaitUntil(
            () => body != null && (manAfter = Flat(body.Position, h.Position)) < manBefore - 1.5f,
            3f,
            "the man yanked toward him"
        );
        d.Shot("04-man-yanked");

        // Arranged: he stands on open pavement by a loose prop, facing it ...
        yield return RopeBack(d, c);
        yield return d.Seconds(1f);
        CityProp? prop = LooseProp(h.Position, out Vector3 standAt);
        d.Check(prop != null, "a loose prop by the street");
        Transform pt = prop!.Transform;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
            standAt,
            Quaternion.LookRotation((pt.Position - standAt).Flat.Normalized)
        );
        CameraManager.Instance!.ResetCameraMode();
        yield return d.Seconds(1.2f);
        // ... and it stands in the crosshair's line.
        line = TargetManager.Instance!.GetCameraScreenPointToRay();
        Vector3 onLine = HeroSteps.OnLine(line, h.Position.Y + 0.5f, 4f, 10f);
        pt.Position = new Vector3(onLine.X, h.Position.Y, onLine.Z);
        yield return d.Frames(2);
        yield return AimAt(d, pt);
        d.Shot("05-aiming-at-a-prop");
        Vector3 propAt = pt.Position;
        float propBefore = Flat(propAt, h.Position);
        float propAfter = propBefore;
        yield return d.Tap(Key.E);
        yield return d.WaitUntil(
            () => (propAfter = Flat(pt.Position, h.Position)) < propBefore - 1f,
            3f,
            "the " + prop.Kind + " yanked toward him"
        );
        d.Shot("06-prop-yanked");
    }

    // A press of E while the pull is still being played out only ends it.
    private static IEnumerator RopeBack(Driver d, PlayerControllers c) =>
        d.WaitUntil(
            () =>
                c.ropeState == RopeShootState.Default
                && c.AnimOnGround
                && c.MainAnimator!.CurrentState(0).Is(PlayerControllers.GroundedState),
            5f,
            "the rope back and his feet planted"
        );

    /// <summary>The mouse nods the view up and down until the crosshair's line runs into the target.</summary>
    private static IEnumerator AimAt(Driver d, Transform target)
    {
        TargetManager aim = TargetManager.Instance!;
        // Down first, as far as the view goes, then back up over the target.
        for (int i = 0; i < 60 && !OnTarget(aim, target); i++)
            yield return d.Look(new Vector2(0f, i < 20 ? -3f : 3f), 0.03f);
        d.Check(OnTarget(aim, target), "the crosshair on " + target.Name);
    }

    private static bool OnTarget(TargetManager aim, Transform target)
    {
        Ray r = aim.GetCameraScreenPointToRay();
        var hits = new System.Collections.Generic.List<RayHit>();
        Physics.CastRayAll(r.Origin, r.Direction, hits, 40f, Layers.Everything, false);
        foreach (RayHit h in hits)
        {
            if (h.Transform.IsChildOf(PlayerManager.CurrentPlayer!.Transform))
                continue;
            return h.Transform.IsChildOf(target);
        }
        return false;
    }

    // The nearest knockable prop with seven metres of open pavement on one side of it.
    private static CityProp? LooseProp(Vector3 near, out Vector3 standAt)
    {
        var props = new System.Collections.Generic.List<CityProp>();
        SceneObject.FindComponents(props);
        CityProp? best = null;
        standAt = near;
        float bestSq = float.MaxValue;
        foreach (CityProp p in props)
        {
            float sq = (p.Transform.Position - near).Flat.LengthSquared;
            if (!p.Knockable || !p.SceneObject.ActiveInHierarchy || sq >= bestSq || sq > 80f * 80f)
                continue;
            for (int i = 0; i < 4; i++)
            {
                Vector3 dir = Quaternion.Euler(0f, 90f * i, 0f) * Vector3.Forward;
                Vector3 eye = p.Transform.Position + Vector3.Up * 1.2f;
                if (Physics.CastRay(eye, dir, out _, 8f, Layers.Everything, false))
                    continue;
                if (!Physics.CastRay(eye + dir * 7f, Vector3.Down, out RayHit ground, 3f, Layers.Everything, false))
                    continue;
                best = p;
                bestSq = sq;
                standAt = ground.Point + Vector3.Up * 0.2f;
                break;
            }
        }
        return best;
    }

    private static float Flat(Vector3 a, Vector3 b) => (a - b).Flat.Length;
}
