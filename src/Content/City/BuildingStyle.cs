/*
 * Tags each building with a kind, from which the map painter picks its roof colour.
 */
namespace Content.City;

public enum BuildingStyle
{
    Tower,
    GlassTower,
    Office,
    Shop,
    House,
    Warehouse,
    Hospital,
    Police,
    Garage,
    Hangar,
    Barracks,
    WatchTower,
    Pavilion,
    BeachHut,
    StationHood,
    Containers,
}
