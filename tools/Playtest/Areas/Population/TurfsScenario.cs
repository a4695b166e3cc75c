using System.Collections;
using System.Collections.Generic;
using Content.City;
using Content.Population;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Population;
using Game.Population.Npc;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// Each gang walks its own turf and the soldiers their fort: a look round each of those districts finds its own
/// people in its streets.
/// </summary>
public sealed class TurfsScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "turfs";
    public override string? StartScene => PopulationLab.SceneName;
    public override float TimeoutSeconds => 360f;

    private static readonly (string District, Faction Faction)[] Turfs =
    {
        ("Fernside", Faction.Rednecks),
        ("Ashgrove", Faction.Mafia),
        ("Fort Ashcombe", Faction.Military),
        ("Gantry Yards", Faction.Yakuza),
        ("Saltquay Docks", Faction.Gang),
    };

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(2f);
        Transform cam = SceneCamera.Main!.Transform;
        int n = 0;
        foreach (var (name, faction) in Turfs)
        {
            District district = Find(name);
            Vector2 c = district.Area.Center;
            cam.Position = new Vector3(c.X, 3f, c.Y);
            BaseNPC? member = null;
            yield return d.WaitUntil(
                () => (member = Nearest(cam.Position, faction, 160f)) != null,
                60f,
                "someone of the " + faction + " about in " + name
            );
            d.Note(faction + " in " + name + ": one at " + member!.Transform.Position);
            // Up the pavement ahead of him, looking back at him as he comes; one who goes home as the view leaves
            // his street gives way to the next one about.
            for (int i = 0; i < 60; i++)
            {
                if (!member.SceneObject.ActiveInHierarchy)
                {
                    member = Nearest(cam.Position, faction, 160f);
                    if (member == null)
                        throw new ScenarioFailure("the " + faction + " left " + name + " as the view came near");
                }
                Vector3 p = member.Transform.Position;
                cam.Position = p + member.Transform.Forward.Flat.Normalized * 5f + new Vector3(0f, 1.6f, 0f);
                cam.LookAt(p + new Vector3(0f, 1.1f, 0f));
                yield return null;
            }
            d.Shot("0" + ++n + "-" + faction.ToString().ToLowerInvariant());
            // The picture is taken at the end of a later frame: the view stays a moment.
            yield return d.Frames(10);
        }
    }

    private static District Find(string name)
    {
        foreach (District district in CityPlan.Default.Districts)
            if (district.Name == name)
                return district;
        throw new ScenarioFailure("no district named " + name);
    }

    private static BaseNPC? Nearest(Vector3 from, Faction faction, float within)
    {
        var all = new List<BaseNPC>();
        SceneObject.FindComponents(all);
        BaseNPC? best = null;
        float bestDistance = within;
        foreach (BaseNPC n in all)
        {
            if (!n.SceneObject.ActiveInHierarchy || n.StatusNpc == null || n.StatusNpc.Faction != faction)
                continue;
            float distance = Vector3.Distance(n.Transform.Position, from);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = n;
            }
        }
        return best;
    }
}
