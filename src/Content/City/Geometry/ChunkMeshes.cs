using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>
/// Gathers static geometry into one mesh per square of the map and material, so the whole city draws in a few hundred calls
/// and far sectors drop out of the view as a piece.
/// </summary>
public sealed class ChunkMeshes
{
    private readonly Dictionary<(int, int, Material), MeshBuilder> _parts = new();
    private readonly List<(int, int, Material)> _order = new();
    private readonly float _cell;

    /// <summary>Groups by squares of <paramref name="cell"/> metres: smaller squares cull better, larger draw in fewer calls.</summary>
    public ChunkMeshes(float cell = CityGrid.SectorSize) => _cell = cell;

    /// <summary>The builder for a material in the sector holding a point (x, z).</summary>
    public MeshBuilder For(Material m, Vector2 at)
    {
        int cx = (int)MathF.Floor(at.X / _cell),
            cz = (int)MathF.Floor(at.Y / _cell);
        var key = (cx, cz, m);
        if (!_parts.TryGetValue(key, out MeshBuilder? b))
        {
            b = new MeshBuilder();
            _parts[key] = b;
            _order.Add(key);
        }
        return b;
    }

    /// <summary>
    /// One static object per part, under the parent, on a layer; solid parts collide as their mesh. A draw distance
    /// above 0 drops the parts sooner than their layer does.
    /// </summary>
    public void Emit(
        SceneObject parent,
        string name,
        int layer,
        bool castShadows,
        bool solid = false,
        float drawDistance = 0f
    )
    {
        foreach (var key in _order)
        {
            MeshBuilder b = _parts[key];
            if (b.VertexCount == 0)
                continue;
            var o = new SceneObject(name + " " + key.Item1 + "," + key.Item2 + " " + key.Item3.Name, parent.Transform)
            {
                Layer = layer,
            };
            Mesh mesh = b.ToMesh(name);
            o.Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = key.Item3,
                    IsStatic = true,
                    CastShadows = castShadows,
                    DrawDistance = drawDistance,
                }
            );
            if (solid)
                o.Add(new MeshCollider { Mesh = mesh });
        }
        _parts.Clear();
        _order.Clear();
    }
}
