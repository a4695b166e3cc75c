/*
 * Tells places apart; NamedShops also picks its building changes by it.
 */
namespace Content.City;

public enum PlaceKind
{
    Hospital,
    PoliceStation,
    Port,
    Garage,
    MetroStation,
    Helipad,
    JewelleryShop,
    GangArena,
    BikeCourse,
    AmmunitionCounter,
    Ramp,
}
