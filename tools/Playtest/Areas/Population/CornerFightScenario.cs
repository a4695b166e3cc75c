/*
 * Places a gangster and an officer on two faces of one building, then samples the gangster each
 * frame until the officer first loses health. While sampling it remembers the longest path he held
 * and whether he ever came round to the north side; both are judged only after the loop, along
 * with the officer's switch to a fighting controller.
 */
using System.Collections;
using Content.City;
using Content.Population;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Population.Controllers;
using Game.Population.Npc;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// A gangster notices an officer round the corner of a building: he walks round the corner instead of swinging at
/// the wall, and fights him once he has a straight run at him.
/// </summary>
public sealed class CornerFightScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "corner-fight";
    public override string? StartScene => PopulationLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(2f);
        Rect f = NearestBuilding(CityScene.StartPosition).Footprint;
        // Both stand on the pavement a few metres from the building's north-east corner, one on each face.
        var corner = new Vector3(f.XMax, CityHeights.Kerb, f.YMax);
        // The straight line between the two spots cuts through the building: measured from the
        // corner, it runs from (2.5, -5) to (-5, 2.5) and passes (-1.25, -1.25), inside both
        // faces.
        Vector3 east = corner + new Vector3(2.5f, 0f, -5f);
        Vector3 north = corner + new Vector3(-5f, 0f, 2.5f);
        BaseNPC officer = PopulationSteps.Take(People.Police, north, NPCControllerType.Simple);
        BaseNPC gangster = PopulationSteps.Take(People.Gangster, east, NPCControllerType.Smart);
        var brain = (SmartHumanoidController)gangster.CurrentController!;
        brain.InitBackToDummyLogic();
        Transform cam = SceneCamera.Main!.Transform;
        cam.Position = corner + new Vector3(9f, 7f, 9f);
        cam.LookAt(corner + new Vector3(0f, 1f, 0f));
        int mostCorners = 0;
        float startHealth = officer.StatusNpc!.Health.Current;
        bool rounded = false;
        // Ends on the officer's first loss of health; without one, the throw stops the scenario
        // after 20 unscaled seconds.
        for (float t = 0f; officer.StatusNpc.Health.Current >= startHealth; t += Time.UnscaledDeltaTime)
        {
            if (t > 20f)
                throw new ScenarioFailure("the gangster never reached the officer round the corner");
            // The largest count is kept because the path may change or be gone by the time the
            // blow lands.
            if (brain.PathAgent != null && brain.PathAgent.HasPath)
                mostCorners = System.Math.Max(mostCorners, brain.PathAgent.CornerCount);
            Vector3 g = gangster.Transform.Position;
            // He starts 5 m short of the north face line, so this turns true only once he passes
            // it, no more than 4 m east of the building, and it then stays true.
            rounded |= g.Z > f.YMax && g.X < f.XMax + 4f;
            // True in just the one frame where t passes 1: at 1.01 after a step of 0.02 the
            // previous value was 0.99, while the next frame's was already above 1.
            if (t > 1f && t - Time.UnscaledDeltaTime <= 1f)
                d.Shot("01-round-the-corner");
            yield return null;
        }
        d.Shot("02-fighting");
        d.Note("corners on the gangster's way: " + mostCorners);
        d.Check(mostCorners >= 3, "his way turned the building's corner (" + mostCorners + " corners)");
        d.Check(rounded, "he walked round the corner to the officer");
        yield return d.Seconds(1f);
        // He was taken with the Simple controller, so a Smart one here shows that he changed after
        // being hurt.
        d.Check(officer.CurrentController is SmartHumanoidController, "the officer fights back");
    }

    /// <summary>
    /// Compares ground distance to footprint centres, not walls, with the footprint's Y used as
    /// world Z. The first building is the starting best, so the plan must hold at least one, and a
    /// tie keeps the earlier.
    /// </summary>
    private static Building NearestBuilding(Vector3 from)
    {
        Building best = CityPlan.Default.Buildings[0];
        foreach (Building b in CityPlan.Default.Buildings)
        {
            Vector2 c = b.Footprint.Center;
            Vector2 bc = best.Footprint.Center;
            if ((new Vector3(c.X, 0f, c.Y) - from).Flat.Length < (new Vector3(bc.X, 0f, bc.Y) - from).Flat.Length)
                best = b;
        }
        return best;
    }
}
