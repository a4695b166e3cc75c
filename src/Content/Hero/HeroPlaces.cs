using Content.City;
using Engine.Maths;
using Engine.Physics;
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

    /// <summary>Metres the guard keeps inside the walls and under the roof: a hero clinging to the outside never enters it.</summary>
    private const float GuardInset = 0.9f;

    /// <summary>
    /// A guard in every closed building, from the pavement to under its lowest roof: a hero who gets through a
    /// wall is put back outside. Open structures (canopies, container stacks, towers on legs) have none.
    /// </summary>
    public static SceneObject BuildingGuards(CityPlan plan)
    {
        var root = new SceneObject("BuildingGuards");
        int layer = Layers.NameToLayer("CollisionSensor");
        foreach (Building b in plan.Buildings)
        {
            if (b.Style is BuildingStyle.Containers or BuildingStyle.WatchTower or BuildingStyle.Pavilion)
                continue;
            if (b.Style == BuildingStyle.StationHood)
                continue;
            Rect r = Building.Inset(b.Footprint, GuardInset);
            float top = CityHeights.Kerb + (b.Tiers.Count > 1 ? b.Tiers[1].Base : b.Height) - GuardInset;
            float bottom = CityHeights.Kerb + 0.3f;
            if (r.Width <= 0.5f || r.Height <= 0.5f || top <= bottom + 0.5f)
                continue;
            var guard = new SceneObject("Guard", root.Transform) { Layer = layer };
            guard.Transform.Position = new Vector3(r.Center.X, (top + bottom) * 0.5f, r.Center.Y);
            guard.Add(new BoxCollider { Size = new Vector3(r.Width, top - bottom, r.Height), IsTrigger = true });
            guard.Add(new Game.Player.Extras.DontGoTrowBuilding());
            // Switched on only near the hero.
            guard.SetActive(false);
        }
        root.Add(new Game.Player.Extras.BuildingGuardSwitcher());
        return root;
    }

    private static SceneObject Point(string name, Place place)
    {
        var o = new SceneObject(name);
        o.Transform.SetPositionAndRotation(place.Position + Vector3.Up * 0.2f, Quaternion.Euler(0f, place.Facing, 0f));
        return o;
    }
}
