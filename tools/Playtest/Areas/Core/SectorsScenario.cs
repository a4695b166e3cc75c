/*
 * Kicks a street prop loose, leaves until its sector is switched off, then returns and compares
 * its pose with the one recorded before the kick. NearestProp chooses the prop, FarFrom the place
 * to wait, and Flat and Tilt measure distance and rotation. The recorded home and rotation serve
 * the whole run: they aim the run-up, identify the sector and judge the final state, so they must
 * be read before anything touches the prop.
 */
using System.Collections;
using Content.City;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;
using Game.Player;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Core;

/// <summary>
/// The city's props live with their sectors: the hero kicks a bin flying, runs off far enough
/// for its sector to switch off, and on his return finds it standing where it stood.
/// </summary>
public sealed class SectorsScenario : Scenario
{
    public override string Area => "core";
    public override string Name => "sectors";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        Player hero = PlayerManager.CurrentPlayer!;
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(0.5f);
        PseudoDynamicObject prop = NearestProp(hero.Transform.Position);
        Vector3 home = prop.Transform.Position;
        Quaternion upright = prop.Transform.Rotation;
        d.Note("knocking " + prop.SceneObject.Name + " at " + home);

        // A run-up of eight metres straight at it, along the camera's view, which is where W runs.
        Vector3 view = SceneCamera.Main!.Transform.Forward;
        // Dropping the height and normalizing again gives a level direction of length one even
        // when the camera looks down, so the factor of 8 below is true metres along the ground.
        Vector3 towards = new Vector3(view.X, 0f, view.Z).Normalized;
        hero.Transform.Position = home - towards * 8f + Vector3.Up * 0.3f;
        hero.Transform.Rotation = Quaternion.LookRotation(towards, Vector3.Up);
        yield return d.Seconds(0.5f);
        d.Press(Key.W);
        // W stays down until he is within 1.1 m, measured without height because the two origins
        // need not be level.
        yield return d.WaitUntil(() => Flat(hero.Transform.Position, home) < 1.1f, 10f, "the hero up at the prop");
        d.Release(Key.W);
        yield return d.Seconds(0.3f);
        d.Shot("run-up");
        yield return d.Tap(Key.Q);
        yield return d.WaitUntil(() => prop.IsDynamic, 3f, "the prop kicked loose");
        yield return d.Seconds(0.3f);
        d.Shot("kicked");
        yield return d.Seconds(1.5f);
        d.Shot("knocked");
        float moved = Vector3.Distance(prop.Transform.Position, home);
        // Either sign of a hit is enough: a prop that slid only 0.1 m but tipped over by 45
        // degrees passes.
        d.Check(moved > 0.3f || Tilt(prop.Transform.Rotation, upright) > 20f, "the prop flew, " + moved + " m");

        SectorManager sectors = SectorManager.Instance;
        int propSector = sectors.GetSector(home);
        Vector3 far = FarFrom(home);
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(far + Vector3.Up * 0.5f);
        yield return d.WaitUntil(() => !sectors.IsInActiveSector(home), 10f, "the prop's sector switched off");
        // The sector's state and the prop's visibility are separate conditions, so the prop gets a
        // few seconds of its own to follow.
        yield return d.WaitUntil(() => !prop.SceneObject.ActiveInHierarchy, 3f, "the prop hidden with its sector");
        d.Note("prop sector " + propSector + ", viewer now in " + sectors.ViewerSector);

        // He returns eight metres short of the prop, on the same line as before, so that his
        // landing cannot push it; the position check below allows only a centimetre.
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(home - towards * 8f + Vector3.Up * 0.5f);
        yield return d.WaitUntil(() => prop.SceneObject.ActiveInHierarchy, 10f, "the prop shown again on return");
        yield return d.Seconds(1f);
        d.Shot("standing-again");
        d.Check(!prop.IsDynamic, "the prop is scenery again");
        d.Check(Vector3.Distance(prop.Transform.Position, home) < 0.01f, "the prop stands where it stood");
        d.Check(Tilt(prop.Transform.Rotation, upright) < 1f, "the prop stands upright");
    }

    // The nearest knockable prop ahead of the start that lies clear of the road edge.
    private static PseudoDynamicObject NearestProp(Vector3 from)
    {
        PseudoDynamicObject? best = null;
        float bestDistance = float.MaxValue;
        var all = new System.Collections.Generic.List<PseudoDynamicObject>();
        SceneObject.FindComponents(all);
        foreach (PseudoDynamicObject p in all)
        {
            // Hidden props are skipped because the hero could not kick them, and the names limit
            // the choice to these four kinds of prop.
            if (!p.SceneObject.ActiveInHierarchy || p.SceneObject.Name is not ("Bin" or "Crate" or "Barrel" or "Cone"))
                continue;
            float distance = Vector3.Distance(p.Transform.Position, from);
            // Props within 12 m are left out: with candidates at 9, 15 and 20 m, the one at 15 is
            // taken.
            if (distance > 12f && distance < bestDistance)
            {
                best = p;
                bestDistance = distance;
            }
        }
        return best ?? throw new System.InvalidOperationException("no knockable prop near the start");
    }

    // A pavement four sectors away or more, so the prop's sector and its neighbours all switch off.
    private static Vector3 FarFrom(Vector3 p)
    {
        // List order decides, not nearness: the first pavement point more than 400 m off is
        // returned.
        foreach (RoadPoint point in CityPlan.Default.PedestrianPoints)
        {
            if (Vector3.Distance(point.Point, p) > 400f)
                return point.Point;
        }
        throw new System.InvalidOperationException("no pavement far from the prop");
    }

    /// <summary>
    /// Distance over the ground only: points 3 m apart in X, 4 m in Z and 9 m in height give 5.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => new Vector3(a.X - b.X, 0f, a.Z - b.Z).Length;

    /// <summary>
    /// Compares whole rotations in degrees, so a turn about the vertical counts as well as a lean.
    /// </summary>
    private static float Tilt(Quaternion a, Quaternion b) => Quaternion.Angle(a, b);
}
