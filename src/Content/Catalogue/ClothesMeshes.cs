using System.Collections.Generic;
using Content.Art.People;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Catalogue;

/// <summary>
/// Cuts clothes out of the art's people: a person of the hero's frame is built in a look, and the pieces of the
/// slots an item covers are joined into the one mesh that the item's first slot draws.
/// </summary>
public static class ClothesMeshes
{
    private static readonly Dictionary<PersonLook, Mesh?[]> Pieces = new();

    /// <summary>The joined mesh of those slots of a person in that look (null when none of them has a piece).</summary>
    public static Mesh? For(PersonLook look, string name, params BodySlot[] slots)
    {
        Mesh?[] pieces = PiecesOf(look);
        var parts = new List<Mesh>();
        foreach (BodySlot slot in slots)
            if (pieces[(int)slot] is Mesh m)
                parts.Add(m);
        return parts.Count == 0 ? null : Join(name, parts);
    }

    /// <summary>Every slot's piece of a person in that look.</summary>
    public static Mesh?[] PiecesOf(PersonLook look)
    {
        if (Pieces.TryGetValue(look, out Mesh?[]? known))
            return known;
        SceneObject person = PersonBuilder.Build(look, "Tailor " + look.Name);
        PersonModel model = person.GetComponent<PersonModel>()!;
        var pieces = new Mesh?[PersonModel.SlotCount];
        for (int i = 0; i < pieces.Length; i++)
            pieces[i] = model.Slots[i]?.Mesh;
        SceneObject.DestroyNow(person);
        Pieces[look] = pieces;
        return pieces;
    }

    /// <summary>Joins skinned pieces made on one skeleton.</summary>
    public static Mesh Join(string name, List<Mesh> parts)
    {
        if (parts.Count == 1)
            return parts[0];
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colors = new List<Color>();
        var weights = new List<BoneWeight>();
        var indices = new List<int>();
        foreach (Mesh m in parts)
        {
            int offset = positions.Count;
            positions.AddRange(m.Positions);
            normals.AddRange(m.Normals);
            uvs.AddRange(Fill(m.Uvs, m.VertexCount, Vector2.Zero));
            colors.AddRange(Fill(m.Colors, m.VertexCount, Color.White));
            weights.AddRange(m.BoneWeights);
            foreach (int index in m.Indices)
                indices.Add(index + offset);
        }
        var joined = new Mesh(name)
        {
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            Uvs = uvs.ToArray(),
            Colors = colors.ToArray(),
            BoneWeights = weights.ToArray(),
            BindPoses = parts[0].BindPoses,
            Indices = indices.ToArray(),
        };
        joined.RecalculateBounds();
        return joined;
    }

    private static T[] Fill<T>(T[] values, int count, T fallback)
    {
        if (values.Length == count)
            return values;
        var filled = new T[count];
        for (int i = 0; i < count; i++)
            filled[i] = fallback;
        return filled;
    }
}
