using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// Every street of the city, one line each. Streets run along the lattice and end on another street, so there are
/// no dead ends; none meets the ring road at its corner cuts, so no turn is sharper than a right angle.
/// </summary>
public static class StreetTable
{
    /// <summary>The ring road's centre line: out to plus and minus this on x.</summary>
    public const float RingEast = 425f;
    public const float RingSouth = -375f;
    public const float RingNorth = 425f;

    /// <summary>How far the ring's corners are cut back along each side.</summary>
    public const float RingCut = 50f;

    private static readonly StreetProfile A = StreetProfile.Avenue;
    private static readonly StreetProfile D = StreetProfile.Downtown;
    private static readonly StreetProfile S = StreetProfile.Street;

    public static IReadOnlyList<Street> All { get; } =
        new[]
        {
            Ring("Tidewater Ring", RingEast, RingSouth, RingNorth, RingCut),
            // North to south, west to east.
            NS("Fenwick Lane", S, -325, -375, 425),
            NS("Loom Street", S, -275, -375, 325),
            NS("Copse Street", S, -225, -375, 425),
            NS("Spindle Street", S, -175, -375, 325),
            NS("Bramble Street", S, -125, -375, 425),
            NS("Tannery Lane", S, -75, -375, 75),
            NS("Quill Street", D, -75, 75, 325),
            NS("Chapel Street", S, -25, -375, 75),
            NS("Gilt Street", D, -25, 75, 325),
            NS("Meridian Avenue", A, 25, -375, 425),
            NS("Orchard Street", S, 75, -375, 75),
            NS("Vane Street", D, 75, 75, 325),
            NS("Heron Street", S, 125, -375, -175),
            NS("Arbor Street", D, 125, 75, 325),
            NS("Kestrel Row", S, 175, -375, -175),
            NS("Beacon Street", S, 175, -25, 425),
            NS("Rookery Street", S, 225, -375, 325),
            NS("Dockside Road", S, 275, -375, 425),
            NS("Crane Street", S, 325, -375, 325),
            // East to west, south to north.
            EW("Sandpiper Street", S, -325, -325, 275),
            EW("Cockle Street", S, -275, -425, 425),
            EW("Harrow Avenue", A, -225, -425, 425),
            EW("Wren Street", S, -175, -425, 275),
            EW("Linnet Street", S, -125, -425, 75),
            EW("Tarry Street", S, -125, 275, 425),
            EW("Oriel Street", S, -75, -425, 75),
            EW("Marrow Street", S, -25, -425, 425),
            EW("Tallow Street", S, 25, -425, 425),
            EW("Lantern Avenue", A, 75, -425, 425),
            EW("Sable Street", D, 125, -425, 275),
            EW("Ember Street", D, 175, -325, 275),
            EW("Rope Walk", S, 175, 275, 425),
            EW("Garnet Street", D, 225, -425, 275),
            EW("Cinder Street", D, 275, -325, 275),
            EW("Halyard Street", S, 325, -425, 425),
            EW("Gull Street", S, 375, -325, 275),
        };

    private static Street NS(string name, StreetProfile p, float x, float z0, float z1) =>
        new(name, p, new[] { new Vector2(x, z0), new Vector2(x, z1) });

    private static Street EW(string name, StreetProfile p, float z, float x0, float x1) =>
        new(name, p, new[] { new Vector2(x0, z), new Vector2(x1, z) });

    /// <summary>The avenue round the island: x out to plus and minus east, z from south to north, corners cut by cut.</summary>
    private static Street Ring(string name, float east, float south, float north, float cut) =>
        new(
            name,
            A,
            new[]
            {
                new Vector2(-east + cut, south),
                new Vector2(east - cut, south),
                new Vector2(east, south + cut),
                new Vector2(east, north - cut),
                new Vector2(east - cut, north),
                new Vector2(-east + cut, north),
                new Vector2(-east, north - cut),
                new Vector2(-east, south + cut),
            },
            Closed: true
        );
}
