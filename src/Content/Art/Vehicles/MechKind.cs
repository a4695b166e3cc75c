namespace Content.Art.Vehicles;

/// <summary>The walking machines: a heavy walker, a light scout, and a robot of a person's size.</summary>
public enum MechKind
{
    Walker,
    Scout,
    Robot,
}
