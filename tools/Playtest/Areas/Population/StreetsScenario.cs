/*
 * Checks that the streets near the camera hold at least five walkers and that at least half of
 * them are still walking some seconds later. Play records where each one stands, waits, and
 * compares positions for that same list, so people who appear in the meantime don't count.
 * LookAtNearest only sets up the view for the two shots and has no part in the result.
 */
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Population.Controllers;
using Game.Population.Npc;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>People walk the pavements round the camera on their own lines, and keep walking.</summary>
public sealed class StreetsScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "streets";
    public override string? StartScene => Content.Population.PopulationLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(3f);
        List<BaseNPC> people = PopulationSteps.Walkers();
        d.Check(people.Count >= 5, "people live round the camera (" + people.Count + ")");
        var start = new Dictionary<BaseNPC, Vector3>();
        foreach (BaseNPC p in people)
            start[p] = p.Transform.Position;
        LookAtNearest(people);
        yield return d.Frames(2);
        d.Shot("01-pavements");
        yield return d.Seconds(8f);
        int moved = 0;
        foreach (BaseNPC p in people)
        {
            // Someone who has been deactivated counts as not moved but stays in the total, so
            // disappearances weigh against the check.
            if (p.SceneObject.ActiveInHierarchy && Vector3.Distance(start[p], p.Transform.Position) > 3f)
                moved++;
        }
        // Doubling avoids integer division: of 5 people, 3 are enough (6 >= 5) and 2 are not (4 <
        // 5).
        d.Check(moved * 2 >= people.Count, "most of them walked on (" + moved + " of " + people.Count + ")");
        d.Shot("02-walking");
    }

    /// <summary>Stands the camera on the pavement a few metres from the nearest walker, looking at it.</summary>
    private static void LookAtNearest(List<BaseNPC> people)
    {
        Transform cam = SceneCamera.Main!.Transform;
        BaseNPC? best = null;
        float bestD = float.MaxValue;
        foreach (BaseNPC p in people)
        {
            float dist = Vector3.Distance(p.Transform.Position, cam.Position);
            if (dist < bestD)
            {
                bestD = dist;
                best = p;
            }
        }
        if (best == null)
            return;
        Vector3 at = best.Transform.Position;
        // Seven metres ahead of the walker and a little to his right, so he comes toward the
        // camera.
        Vector3 from = at + best.Transform.Forward * 7f + best.Transform.Right * 2.5f + new Vector3(0f, 1.7f, 0f);
        cam.Position = from;
        cam.LookAt(at + new Vector3(0f, 1.1f, 0f));
    }
}
