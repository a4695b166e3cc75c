using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// The static chunks of a square of cells, tested as one box first: far from the camera a whole square is passed
/// over at once, so a larger world costs the cull little more than a smaller one.
/// </summary>
internal sealed class StaticRegion
{
    /// <summary>Cells a side.</summary>
    public const int Cells = 6;

    public StaticRegion((int X, int Z) key) => Key = key;

    public readonly (int X, int Z) Key;
    public readonly List<StaticChunk> Chunks = new();

    /// <summary>The union of its chunks' boxes.</summary>
    public Bounds Bounds;

    /// <summary>One bit for each layer its chunks are drawn on, so a camera that sees none of them passes it over.</summary>
    public int Layers;

    public bool AnyBackdrop;
    public bool AnyCasts;
    public bool Dirty;

    /// <summary>The square holding a point; a chunk's is where the first renderer that made it stands.</summary>
    public static (int X, int Z) KeyOf(Vector3 at)
    {
        const float side = StaticBatcher.CellSize * Cells;
        return ((int)System.MathF.Floor(at.X / side), (int)System.MathF.Floor(at.Z / side));
    }

    public void Refresh()
    {
        Dirty = false;
        AnyBackdrop = AnyCasts = false;
        Layers = 0;
        for (int i = 0; i < Chunks.Count; i++)
        {
            StaticChunk k = Chunks[i];
            if (i == 0)
                Bounds = k.Mesh.Bounds;
            else
                Bounds.Encapsulate(k.Mesh.Bounds);
            Layers |= 1 << k.Key.Layer;
            AnyBackdrop |= k.Key.Backdrop;
            AnyCasts |= k.Key.CastShadows;
        }
    }
}
