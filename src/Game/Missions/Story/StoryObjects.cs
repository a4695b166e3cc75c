using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Vehicles;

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

    /// <summary>
    /// Puts the hero at a place once he is on his feet: knocked down, or in a vehicle, he would get up or out where
    /// he was and undo the move. Any other object is put there at once.
    /// </summary>
    public static void PlaceHero(SceneObject o, Vector3 position, Quaternion rotation)
    {
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (pim != null && pim.Player != null && pim.Player.SceneObject == o)
            pim.TeleportPlayerToPosition(position, rotation);
        else
            o.Transform.SetPositionAndRotation(position, rotation);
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
