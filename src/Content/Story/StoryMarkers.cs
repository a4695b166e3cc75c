using System;
using Content.City.Geometry;
using Content.Quests;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Content.Story;

/// <summary>
/// The glowing goals of the story: each a tagged volume (a trigger or a solid) inside a parent of its own, which
/// the story hides once the goal is reached, with a soft beacon drawn round it.
/// </summary>
public static class StoryMarkers
{
    public static readonly Color Amber = new(1f, 0.72f, 0.22f);
    public static readonly Color Green = new(0.35f, 0.95f, 0.55f);
    public static readonly Color Blue = new(0.35f, 0.75f, 1f);

    /// <summary>A holder object (the marker's parent) at a point, with the tagged volume inside it.</summary>
    public static SceneObject Volume(
        Transform? parent,
        string name,
        string tag,
        Vector3 at,
        Vector3 size,
        bool trigger,
        Color color,
        float yaw = 0f
    )
    {
        var holder = new SceneObject(name + " marker", parent);
        holder.Transform.SetPositionAndRotation(at, Quaternion.Euler(0f, yaw, 0f));
        var volume = new SceneObject(name, holder.Transform)
        {
            Tag = tag,
            Layer = trigger ? CityLayers.CollisionSensor : CityLayers.SimpleStaticObject,
        };
        volume.Transform.LocalPosition = new Vector3(0f, size.Y * 0.5f, 0f);
        volume.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        Beacon(holder, color, size);
        return volume;
    }

    /// <summary>A ring on the ground the size of the goal and, unless it marks something to walk up to, a column of light.</summary>
    public static void Beacon(SceneObject holder, Color color, Vector3 size, bool column = true) =>
        QuestBeacon.Build(
            new SceneObject("Beacon", holder.Transform),
            color,
            MathF.Max(size.X, size.Z) * 0.5f / 1.3f,
            column
        );

    /// <summary>A point to head for, with a beacon (a ring alone round something close by), not a volume.</summary>
    public static Transform Goal(
        Transform? parent,
        string name,
        Vector3 at,
        Color color,
        bool shown,
        bool column = true
    )
    {
        var o = new SceneObject(name, parent, shown);
        o.Transform.Position = at;
        Beacon(o, color, new Vector3(5f, 3f, 5f), column);
        return o.Transform;
    }

    /// <summary>A bare point, for viewpoints and targets.</summary>
    public static Transform Point(Transform? parent, string name, Vector3 at, float yaw = 0f)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetPositionAndRotation(at, Quaternion.Euler(0f, yaw, 0f));
        return o.Transform;
    }
}
