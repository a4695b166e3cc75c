/*
 * Names what a district is for, the fallback when choosing a lot's ground colour.
 */
namespace Content.City;

public enum DistrictKind
{
    Downtown,
    Shopping,
    Houses,
    Park,
    Docks,
    Military,
    Beach,
}
