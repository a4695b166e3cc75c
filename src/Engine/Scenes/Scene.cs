using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>A loaded scene: a name, its index among the registered scenes, and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(string name, int index)
    {
        Name = name;
        Index = index;
    }

    public string Name { get; }

    /// <summary>Index among the registered scenes; -1 for the scene of objects kept across loads.</summary>
    public int Index { get; }

    public bool IsLoaded { get; internal set; }

    public int RootCount => _roots.Count;

    public SceneObject GetRoot(int i) => _roots[i];

    internal void AddRoot(SceneObject o) => _roots.Add(o);

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);

    internal int RootIndexOf(SceneObject o) => _roots.IndexOf(o);

    internal void MoveRoot(SceneObject o, int index)
    {
        _roots.Remove(o);
        _roots.Insert(System.Math.Clamp(index, 0, _roots.Count), o);
    }

    /// <summary>Destroys every root object now, running their end-of-life callbacks.</summary>
    internal void DestroyAll()
    {
        for (int i = _roots.Count - 1; i >= 0; i--)
        {
            if (i < _roots.Count)
                SceneObject.DestroyNow(_roots[i]);
        }
        _roots.Clear();
    }

    public override string ToString() => Name;
}
