/*
 * Tells which sort of rooftop object a RoofItem stands for.
 */
namespace Content.City;

public enum RoofItemKind
{
    WaterTank,
    AirUnit,
    Antenna,
    Garden,
    Skylight,
    SolarPanels,
    Chimney,
    Billboard,
    Railing,
}
