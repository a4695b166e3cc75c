using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>Null-tolerant switches for the scene objects that the story scripts show and hide.</summary>
public static class StoryObjects
{
    public static void Show(SceneObject? o) => Set(o, true);

    public static void Hide(SceneObject? o) => Set(o, false);

    public static void Set(SceneObject? o, bool on)
    {
        if (o.Exists())
            o!.SetActive(on);
    }

    /// <summary>Whether the object is there and switched on with all its parents.</summary>
    public static bool InPlay(SceneObject? o) => o.Exists() && o.ActiveInHierarchy;

    public static void SetAll(SceneObject[] objects, bool on)
    {
        foreach (SceneObject o in objects)
            Set(o, on);
    }

    /// <summary>Puts an object (the player's, usually) at a marker's position and rotation.</summary>
    public static void PlaceAt(SceneObject? o, Transform? marker, bool withRotation = true)
    {
        if (!o.Exists() || marker == null)
            return;
        Quaternion rotation = withRotation ? marker.Rotation : o.Transform.Rotation;
        // A body is moved while switched off, so that it arrives rather than travels.
        bool solid = o.GetComponent<Body>() != null && o.ActiveSelf;
        if (solid)
            o.SetActive(false);
        o.Transform.SetPositionAndRotation(marker.Position, rotation);
        if (solid)
            o.SetActive(true);
    }
}
