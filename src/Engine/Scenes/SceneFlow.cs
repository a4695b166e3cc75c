using System;

namespace Engine.Scenes;

/// <summary>Loads and unloads scenes by name or index. Loads happen at the scene-change point at the end of a frame.</summary>
public static class SceneFlow
{
    private static SceneDirector D => Runtime.Current.Scenes;

    public static Scene ActiveScene => D.ActiveScene;

    /// <summary>Loads a scene at the end of this frame.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) => D.Queue(name, mode, false);

    public static SceneLoad Load(int index, LoadMode mode = LoadMode.Single) =>
        D.Queue(SceneRegistry.NameAt(index), mode, false);

    /// <summary>Loads a scene over a few frames; the returned load can be awaited by a routine.</summary>
    public static SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single) => D.Queue(name, mode, true);

    /// <summary>Unloads a loaded scene now.</summary>
    public static void Unload(string name)
    {
        Scene? s = D.Find(name);
        if (s != null)
            D.Unload(s);
    }

    public static Scene? GetLoaded(string name) => D.Find(name);

    public static bool IsLoaded(string name) => D.Find(name) != null;

    public static event Action<Scene, LoadMode>? Loaded
    {
        add => D.SceneLoaded += value;
        remove => D.SceneLoaded -= value;
    }

    public static event Action<Scene>? Unloaded
    {
        add => D.SceneUnloaded += value;
        remove => D.SceneUnloaded -= value;
    }
}
