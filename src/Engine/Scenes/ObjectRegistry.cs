/*
 * Tracks a runtime's objects through Register and Unregister, with a tag index that Retag keeps in
 * step. Tag lookups read that index, while searches by name or component walk the roots of the
 * loaded scenes instead. Destruction takes two steps: QueueDestroy only stores the target, and
 * RunDeferredDestruction later drains the queue by swapping two lists.
 */
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>Every live object of a runtime: tag index, searches and the queue of deferred destruction.</summary>
internal sealed class ObjectRegistry
{
    private readonly Runtime _rt;
    private readonly Dictionary<string, List<SceneObject>> _byTag = new();
    private List<object> _destroyQueue = new();
    private List<object> _destroying = new();

    public ObjectRegistry(Runtime rt) => _rt = rt;

    public int Count { get; private set; }

    public void Register(SceneObject o)
    {
        Count++;
        Retag(o, null, o.Tag);
    }

    public void Unregister(SceneObject o)
    {
        Count--;
        // Looks under the object's current tag, so a tag change has to go through Retag, or the
        // entry under the old tag stays behind.
        if (_byTag.TryGetValue(o.Tag, out var list))
            list.Remove(o);
    }

    public void Retag(SceneObject o, string? oldTag, string newTag)
    {
        if (oldTag != null && _byTag.TryGetValue(oldTag, out var old))
            old.Remove(o);
        // Untagged objects get no index entry, so a lookup of "Untagged" finds nothing.
        if (newTag == "Untagged")
            return;
        if (!_byTag.TryGetValue(newTag, out var list))
            _byTag[newTag] = list = new List<SceneObject>();
        list.Add(o);
    }

    public SceneObject? FindWithTag(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list))
            return null;
        // The list holds objects in the order they took the tag, so the first active one in that
        // order wins, whatever its place in the scene.
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].ActiveInHierarchy)
                return list[i];
        }
        return null;
    }

    /// <summary>
    /// Appends to results without clearing it, so a caller that reuses a list must empty it first.
    /// </summary>
    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        if (!_byTag.TryGetValue(tag, out var list))
            return;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].ActiveInHierarchy)
                results.Add(list[i]);
        }
    }

    public SceneObject? FindByName(string name)
    {
        foreach (Scene s in _rt.Scenes.Loaded)
        {
            for (int i = 0; i < s.RootCount; i++)
            {
                SceneObject? f = FindByName(s.GetRoot(i), name);
                if (f != null)
                    return f;
            }
        }
        return null;
    }

    private static SceneObject? FindByName(SceneObject o, string name)
    {
        // An inactive object ends the search of its whole branch, so nothing below it is compared.
        if (!o.ActiveInHierarchy)
            return null;
        if (o.Name == name)
            return o;
        // Depth first: a parent is tested before its children, and one child's branch is finished
        // before the next child, which decides the winner among equal names.
        for (int i = 0; i < o.Transform.ChildCount; i++)
        {
            SceneObject? f = FindByName(o.Transform.GetChild(i).SceneObject, name);
            if (f != null)
                return f;
        }
        return null;
    }

    public T? FindComponent<T>(bool includeInactive)
        where T : class
    {
        foreach (Scene s in _rt.Scenes.Loaded)
        {
            for (int i = 0; i < s.RootCount; i++)
            {
                SceneObject root = s.GetRoot(i);
                if (!includeInactive && !root.ActiveInHierarchy)
                    continue;
                T? c = root.GetComponentInChildren<T>(includeInactive);
                if (c != null)
                    return c;
            }
        }
        return null;
    }

    public void FindComponents<T>(List<T> results, bool includeInactive)
        where T : class
    {
        foreach (Scene s in _rt.Scenes.Loaded)
        {
            for (int i = 0; i < s.RootCount; i++)
            {
                SceneObject root = s.GetRoot(i);
                if (!includeInactive && !root.ActiveInHierarchy)
                    continue;
                root.GetComponentsInChildren(results, includeInactive);
            }
        }
    }

    public void QueueDestroy(object target) => _destroyQueue.Add(target);

    /// <summary>Ends the lives of everything destroyed this frame (and of what their OnDestroy destroyed).</summary>
    public void RunDeferredDestruction()
    {
        // The swap leaves _destroyQueue empty for targets queued while this batch is being torn
        // down, so the list being walked doesn't grow. If ending A queues B, the first pass
        // handles A and the second B; the loop ends once a pass queues nothing.
        while (_destroyQueue.Count > 0)
        {
            (_destroyQueue, _destroying) = (_destroying, _destroyQueue);
            for (int i = 0; i < _destroying.Count; i++)
            {
                switch (_destroying[i])
                {
                    case SceneObject o:
                        o.FinishDestroy();
                        break;
                    case Component c:
                        // The component is torn down before its object is told to remove it, so
                        // DestroyNow still runs ahead of that removal.
                        c.DestroyNow();
                        c.SceneObject.RemoveComponent(c);
                        break;
                }
            }
            _destroying.Clear();
        }
    }
}
