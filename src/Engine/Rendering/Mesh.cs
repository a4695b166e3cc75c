using System;
using System.Threading;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>The four bones that move one skinned vertex, with weights summing to 1.</summary>
public struct BoneWeight
{
    public int Bone0,
        Bone1,
        Bone2,
        Bone3;
    public float Weight0,
        Weight1,
        Weight2,
        Weight3;

    public static BoneWeight Single(int bone) => new() { Bone0 = bone, Weight0 = 1f };
}

/// <summary>A part of a mesh's index list drawn with one material.</summary>
public readonly record struct SubMesh(int Start, int Count);

/// <summary>
/// Triangles with per-vertex position, normal, texture coordinate, optional colour and optional bone weights.
/// Triangles wind so that Cross(b - a, c - a) points out of the front face. Meshes are shared between copies;
/// bump <see cref="Version"/> (or call <see cref="MarkChanged"/>) after editing so the device uploads again.
/// </summary>
public sealed class Mesh
{
    private static int _nextId;

    public Mesh(string name) => Name = name;

    /// <summary>A small number unique to this mesh, used to group draws that share it.</summary>
    public int Id { get; } = Interlocked.Increment(ref _nextId);

    public string Name { get; set; }
    public Vector3[] Positions { get; set; } = Array.Empty<Vector3>();
    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();
    public Vector2[] Uvs { get; set; } = Array.Empty<Vector2>();

    /// <summary>Per-vertex colours, multiplied with the material colour; empty means white.</summary>
    public Color[] Colors { get; set; } = Array.Empty<Color>();

    /// <summary>Triangle corner indices, three per triangle.</summary>
    public int[] Indices { get; set; } = Array.Empty<int>();

    /// <summary>Index ranges drawn with successive materials; empty means one range over all indices.</summary>
    public SubMesh[] SubMeshes { get; set; } = Array.Empty<SubMesh>();

    /// <summary>For skinned meshes: bones per vertex and the inverse bind pose of each bone.</summary>
    public BoneWeight[] BoneWeights { get; set; } = Array.Empty<BoneWeight>();
    public Matrix4x4[] BindPoses { get; set; } = Array.Empty<Matrix4x4>();

    public Bounds Bounds { get; set; }

    /// <summary>True when the mesh changes often (particles, lines): the device keeps it in a streaming buffer.</summary>
    public bool Dynamic { get; set; }

    public int Version { get; private set; }

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;
    public int SubMeshCount => SubMeshes.Length == 0 ? 1 : SubMeshes.Length;
    public bool IsSkinned => BoneWeights.Length == Positions.Length && BindPoses.Length > 0;

    public SubMesh GetSubMesh(int i) => SubMeshes.Length == 0 ? new SubMesh(0, Indices.Length) : SubMeshes[i];

    public void MarkChanged() => Version++;

    public void RecalculateBounds()
    {
        if (Positions.Length == 0)
        {
            Bounds = default;
            return;
        }
        Vector3 min = Positions[0],
            max = Positions[0];
        for (int i = 1; i < Positions.Length; i++)
        {
            min = Vector3.Min(min, Positions[i]);
            max = Vector3.Max(max, Positions[i]);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Area-weighted smooth normals from the triangles.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[Positions.Length];
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            int a = Indices[i],
                b = Indices[i + 1],
                c = Indices[i + 2];
            Vector3 f = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            n[a] += f;
            n[b] += f;
            n[c] += f;
        }
        for (int i = 0; i < n.Length; i++)
            n[i] = n[i].Normalized;
        Normals = n;
    }
}
