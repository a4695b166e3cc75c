using System.Collections.Generic;
using Engine.Scenes;
using Game.Camera.Collision;

namespace Content.Controls;

/// <summary>
/// Marks the city's foliage and fences as see-through for the camera, so that they fade instead of pushing the
/// camera in front of the hero's face.
/// </summary>
public static class SeeThrough
{
    /// <summary>The names of the city's objects the camera looks through.</summary>
    public static readonly string[] Names = { "Tree", "Fence", "Planter", "Hedge" };

    private static readonly List<Transform> Found = new();

    public static void Tag(SceneObject root)
    {
        Found.Clear();
        Collect(root.Transform);
        foreach (Transform t in Found)
            t.SceneObject.Tag = LabProps.TransparentTag;
        Found.Clear();
    }

    private static void Collect(Transform t)
    {
        if (System.Array.IndexOf(Names, t.Name) >= 0 && t.SceneObject.GetComponent<TransparentCollision>() == null)
            Found.Add(t);
        for (int i = 0; i < t.ChildCount; i++)
            Collect(t.GetChild(i));
    }
}
