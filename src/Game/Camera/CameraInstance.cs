using Engine.Scenes;

namespace Game.Camera;

/// <summary>The camera rig's root object and the services made on demand under it.</summary>
public static class CameraInstance
{
    public const string RootName = "GameCamera";

    private static SceneObject? root;

    /// <summary>The object named "GameCamera": cached, else found in the scene, else made.</summary>
    public static SceneObject GetCameraRoot()
    {
        if (root.Exists())
            return root;
        root = SceneObject.Find(RootName) ?? new SceneObject(RootName);
        return root;
    }

    /// <summary>The first active T under the camera root, else a new object of that name under it with a T.</summary>
    public static T CreateInstance<T>(string name)
        where T : Component, new()
    {
        SceneObject r = GetCameraRoot();
        T? found = r.GetComponentInChildren<T>();
        if (found != null)
            return found;
        var obj = new SceneObject(name, r.Transform);
        return obj.AddComponent<T>();
    }
}
