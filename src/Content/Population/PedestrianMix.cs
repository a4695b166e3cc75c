using Content.City;
using Engine.Maths;
using Engine.Scenes;
using Game.Traffic;

namespace Content.Population;

/// <summary>Who walks where: a marker in every district with that district's mix of people.</summary>
public static class PedestrianMix
{
    public static Template[] Downtown =>
        new[]
        {
            People.Body(People.Civilians[0]),
            People.Body(People.Civilians[1]),
            People.Body(People.Civilians[2]),
            People.Body(People.Civilians[3]),
        };

    public static void Place(SceneObject parent, CityPlan plan)
    {
        foreach (District d in plan.Districts)
        {
            var o = new SceneObject("Mix " + d.Name, parent.Transform);
            Vector2 c = d.Area.Center;
            o.Transform.Position = new Vector3(c.X, 0f, c.Y);
            o.Add(new CivilianWeightObject { Distribution = For(d.Kind) });
        }
    }

    private static PrefabDistribution For(DistrictKind kind)
    {
        var d = new PrefabDistribution();
        switch (kind)
        {
            case DistrictKind.Docks:
                Add(d, People.Gangster, 60f);
                Add(d, People.Civilians[3], 25f);
                Add(d, People.Civilians[2], 15f);
                break;
            case DistrictKind.Houses:
            case DistrictKind.Park:
            case DistrictKind.Beach:
                Add(d, People.Civilians[1], 45f);
                Add(d, People.Civilians[0], 30f);
                Add(d, People.Civilians[2], 25f);
                break;
            case DistrictKind.Military:
                Add(d, People.Police, 50f);
                Add(d, People.Civilians[3], 50f);
                break;
            default:
                Add(d, People.Civilians[0], 35f);
                Add(d, People.Civilians[2], 30f);
                Add(d, People.Civilians[1], 20f);
                Add(d, People.Civilians[3], 15f);
                break;
        }
        return d;
    }

    private static void Add(PrefabDistribution d, PersonKind kind, float weight) =>
        d.Chances.Add(new PrefabDistribution.Chance(People.Body(kind), weight));
}
