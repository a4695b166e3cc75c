using System.Collections.Generic;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Camera.Utilities;

/// <summary>Scene-object helpers that do nothing for a missing object.</summary>
public static class Debug
{
    private static readonly List<Renderer> Found = new();

    public static void SetActive(SceneObject? obj, bool status)
    {
        if (obj.Exists())
            obj.SetActive(status);
    }

    public static bool IsActive(SceneObject? obj) => obj.Exists() && obj.ActiveSelf;

    /// <summary>Shows or hides every renderer in the object and its children.</summary>
    public static void SetVisible(SceneObject? obj, bool status, bool includeInactive)
    {
        if (!obj.Exists())
            return;
        Found.Clear();
        obj.GetComponentsInChildren(Found, includeInactive);
        foreach (Renderer r in Found)
            r.Enabled = status;
        Found.Clear();
    }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj, bool allowDestroyingAssets = false)
    {
        if (obj.Exists())
            SceneObject.Destroy(obj);
    }
}
