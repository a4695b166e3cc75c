using Content.City;
using Engine.Maths;
using Engine.Scenes;
using Game.Player.Death;

namespace Content.Hero;

/// <summary>Where the hero comes back: at the hospital, at the police station, or at the nearest port after drowning.</summary>
public static class HeroPlaces
{
    public static void ResurrectionPoints(PlayerDieManager deaths, CityPlan plan)
    {
        deaths.HospitalRessurectPoint = Point("HospitalRessurectPoint", plan.Place(PlaceKind.Hospital));
        deaths.PoliceRessurectPoint = Point("PoliceRessurectPoint", plan.Place(PlaceKind.PoliceStation));
        var ports = new System.Collections.Generic.List<SceneObject>();
        foreach (Place p in plan.Places)
        {
            if (p.Kind == PlaceKind.Port)
                ports.Add(Point("PortRessurectPoint" + ports.Count, p));
        }
        deaths.Ports = ports.ToArray();
    }

    private static SceneObject Point(string name, Place place)
    {
        var o = new SceneObject(name);
        o.Transform.SetPositionAndRotation(place.Position + Vector3.Up * 0.2f, Quaternion.Euler(0f, place.Facing, 0f));
        return o;
    }
}
