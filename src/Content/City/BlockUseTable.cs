using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// Blocks given over to one use, each named by a point inside it, with the side it fronts (as a yaw: 0 north,
/// 90 east); every other block is lots.
/// </summary>
public static class BlockUseTable
{
    public static IReadOnlyList<(Vector2 Inside, BlockUse Use, string Name, float Front)> All { get; } =
        new[]
        {
            U(150, -100, BlockUse.Park, "Greenheart Park", 0),
            U(-50, -250, BlockUse.Hospital, "Harbour Light Hospital", 0),
            U(0, -250, BlockUse.Plaza, "Hospital Square", 0),
            U(-100, -100, BlockUse.Police, "Oriel Street Police Station", 0),
            U(0, 200, BlockUse.Plaza, "Spire Plaza", 180),
            U(-250, 150, BlockUse.Plaza, "Market Square", 0),
            U(300, 50, BlockUse.Plaza, "Tideway Square", 270),
            U(-50, -150, BlockUse.Plaza, "Chapel Green", 270),
            U(375, -75, BlockUse.Arena, "The Rust Pit", 270),
            U(375, 250, BlockUse.BikeYard, "Gantry Yard", 270),
            U(350, 375, BlockUse.Fort, "Fort Ashcombe", 180),
        };

    /// <summary>Plazas with a way down to the metro.</summary>
    public static IReadOnlyList<string> MetroPlazas { get; } =
        new[] { "Spire Plaza", "Market Square", "Tideway Square" };

    private static (Vector2, BlockUse, string, float) U(float x, float z, BlockUse use, string name, float front) =>
        (new Vector2(x, z), use, name, front);
}
