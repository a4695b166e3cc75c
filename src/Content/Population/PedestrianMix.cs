using System.Collections.Generic;
using Content.City;
using Engine.Maths;
using Engine.Scenes;
using Game.Traffic;

namespace Content.Population;

/// <summary>Who walks where: a marker in every district with that district's mix of people.</summary>
public static class PedestrianMix
{
    /// <summary>Every kind of passer-by.</summary>
    public static Template[] Passersby
    {
        get
        {
            var all = new Template[People.Civilians.Length];
            for (int i = 0; i < all.Length; i++)
                all[i] = People.Body(People.Civilians[i]);
            return all;
        }
    }

    /// <summary>The districts a gang holds, by name: each gang keeps to its own turf.</summary>
    private static readonly Dictionary<string, PersonKind> Turf = new()
    {
        ["Saltquay Docks"] = People.Gangster,
        ["Gantry Yards"] = People.Syndicate,
        ["Fernside"] = People.Redneck,
        ["Ashgrove"] = People.Mobster,
    };

    public static void Place(SceneObject parent, CityPlan plan)
    {
        foreach (District d in plan.Districts)
        {
            var o = new SceneObject("Mix " + d.Name, parent.Transform);
            Vector2 c = d.Area.Center;
            o.Transform.Position = new Vector3(c.X, 0f, c.Y);
            o.Add(new CivilianWeightObject { Distribution = For(d) });
        }
    }

    private static PrefabDistribution For(District district)
    {
        var d = new PrefabDistribution();
        Turf.TryGetValue(district.Name, out PersonKind? gang);
        switch (district.Kind)
        {
            case DistrictKind.Docks:
                Add(d, gang ?? People.Gangster, 60f);
                Civilians(d, 40f, tough: true);
                break;
            case DistrictKind.Military:
                Add(d, People.Soldier, 45f);
                Add(d, People.Police, 15f);
                Civilians(d, 40f, tough: true);
                break;
            default:
                // A gang's street corner among the houses: a quarter of those about are its members.
                if (gang != null)
                    Add(d, gang, 25f);
                Civilians(d, gang != null ? 75f : 100f, tough: false);
                break;
        }
        return d;
    }

    /// <summary>The civilians, the given weight spread over them; only those who stand their ground when tough.</summary>
    private static void Civilians(PrefabDistribution d, float weight, bool tough)
    {
        int n = 0;
        foreach (PersonKind k in People.Civilians)
        {
            if (!tough || k.Temper != Game.Population.Npc.ActionType.Coward)
                n++;
        }
        foreach (PersonKind k in People.Civilians)
        {
            if (!tough || k.Temper != Game.Population.Npc.ActionType.Coward)
                Add(d, k, weight / n);
        }
    }

    private static void Add(PrefabDistribution d, PersonKind kind, float weight) =>
        d.Chances.Add(new PrefabDistribution.Chance(People.Body(kind), weight));
}
