using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Scenes;

/// <summary>
/// A node of a scene: a name, a tag, a layer, a transform and components. Created active in the runtime's active
/// scene unless told otherwise; an object built under a detached root (a template's copy in the making) gets no
/// callbacks until it is placed in a scene.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private string _tag = "Untagged";
    private int _layer;
    private Scene? _scene;

    /// <summary>Creates an active root object in the active scene.</summary>
    public SceneObject(string name)
        : this(name, null, true) { }

    /// <summary>Creates an object under a parent (or in the active scene when the parent is null).</summary>
    public SceneObject(string name, Transform? parent, bool active = true)
    {
        Name = name;
        Transform = new Transform(this);
        _activeSelf = active;
        Runtime.Current.Objects.Register(this);
        if (parent != null)
        {
            Transform.SetParent(parent, false);
        }
        else
        {
            _scene = Runtime.Current.Scenes.ActiveScene;
            _scene.AddRoot(this);
            RefreshActive();
        }
    }

    private SceneObject(string name, bool detached)
    {
        Name = name;
        Transform = new Transform(this);
        IsDetached = detached;
        Runtime.Current.Objects.Register(this);
    }

    /// <summary>A root that belongs to no scene and gets no callbacks until it is attached (template copies).</summary>
    public static SceneObject CreateDetached(string name) => new(name, true);

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>The template this root was made from (its prototype or a copy); null for objects built by hand.</summary>
    public Template? Template { get; internal set; }
    public bool IsDestroyed { get; internal set; }
    internal bool IsDetached { get; private set; }
    internal int RootIndex => _scene == null ? 0 : _scene.RootIndexOf(this);

    public string Tag
    {
        get => _tag;
        set
        {
            if (_tag == value)
                return;
            Runtime.Current.Objects.Retag(this, _tag, value);
            _tag = value;
        }
    }

    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
                return;
            _layer = value;
            for (int i = 0; i < _components.Count; i++)
                Runtime.Current.Guard(_components[i], static c => c.OnLayerChanged());
        }
    }

    /// <summary>The scene the object's root belongs to; null for detached roots.</summary>
    public Scene? Scene
    {
        get
        {
            SceneObject root = Transform.Root.SceneObject;
            return root._scene;
        }
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;

    public int ComponentCount => _components.Count;

    public Component GetComponentAt(int index) => _components[index];

    public bool CompareTag(string tag) => _tag == tag;

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        RefreshActive();
    }

    /// <summary>Adds a component whose fields are already set; its callbacks run now if the object is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject != null)
            throw new InvalidOperationException("The component already belongs to " + component.SceneObject.Name);
        component.Attach(this, Runtime.Current.NextCreationId());
        _components.Add(component);
        ComponentVersion++;
        if (_activeInHierarchy)
            component.Activate();
        return component;
    }

    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    public T? GetComponent<T>()
        where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T t && !_components[i].IsDestroyed)
                return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>Appends every component of type T on this object to the list.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T t && !_components[i].IsDestroyed)
                results.Add(t);
        }
    }

    /// <summary>First component of type T on this object or below, depth first; active objects only unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy && !IsDetached && Transform.Parent != null)
            return null;
        T? own = GetComponent<T>();
        if (own != null)
            return own;
        List<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i].SceneObject;
            if (!includeInactive && !child._activeSelf)
                continue;
            T? found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        GetComponents(results);
        List<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i].SceneObject;
            if (!includeInactive && !child._activeSelf)
                continue;
            child.GetComponentsInChildren(results, includeInactive);
        }
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    /// <summary>First component of type T on this object or above.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (Transform? t = Transform; t != null; t = t.Parent)
        {
            T? c = t.SceneObject.GetComponent<T>();
            if (c != null)
                return c;
        }
        return null;
    }

    /// <summary>Destroys the object and its children at the end of the frame; it counts as missing at once.</summary>
    public static void Destroy(SceneObject? obj, float delay = 0f)
    {
        if (obj == null || obj.IsDestroyed)
            return;
        if (delay > 0f)
        {
            Runtime.Current.Scheduler.After(null, delay, () => Destroy(obj));
            return;
        }
        obj.MarkDestroyed();
        Runtime.Current.Objects.QueueDestroy(obj);
    }

    /// <summary>Destroys now, running OnDisable and OnDestroy before returning.</summary>
    public static void DestroyNow(SceneObject? obj)
    {
        if (obj == null)
            return;
        obj.MarkDestroyed();
        obj.FinishDestroy();
    }

    /// <summary>Keeps a root object alive across scene changes.</summary>
    public static void KeepAcrossScenes(SceneObject obj)
    {
        SceneObject root = obj.Transform.Root.SceneObject;
        Runtime.Current.Scenes.MoveToPersistent(root);
    }

    /// <summary>The first active object with this name in any loaded scene.</summary>
    public static SceneObject? Find(string name) => Runtime.Current.Objects.FindByName(name);

    public static SceneObject? FindWithTag(string tag) => Runtime.Current.Objects.FindWithTag(tag);

    public static void FindAllWithTag(string tag, List<SceneObject> results) =>
        Runtime.Current.Objects.FindAllWithTag(tag, results);

    /// <summary>The first active component of type T in any loaded scene.</summary>
    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class => Runtime.Current.Objects.FindComponent<T>(includeInactive);

    public static void FindComponents<T>(List<T> results, bool includeInactive = false)
        where T : class => Runtime.Current.Objects.FindComponents(results, includeInactive);

    /// <summary>Places a detached root into the active scene (or under a parent); its callbacks run now.</summary>
    public void Attach(Transform? parent, Scene? scene = null)
    {
        if (!IsDetached)
            throw new InvalidOperationException(Name + " is not detached");
        IsDetached = false;
        if (parent != null)
        {
            Transform.SetParent(parent, false);
        }
        else
        {
            _scene = scene ?? Runtime.Current.Scenes.ActiveScene;
            _scene.AddRoot(this);
            RefreshActive();
        }
    }

    internal void SetRootIndex(int index) => _scene?.MoveRoot(this, index);

    internal void MoveToScene(Scene scene)
    {
        _scene?.RemoveRoot(this);
        _scene = scene;
        scene.AddRoot(this);
    }

    internal void OnParentChanged(bool wasActive)
    {
        if (Transform.Parent != null)
        {
            if (_scene != null)
            {
                _scene.RemoveRoot(this);
                _scene = null;
            }
        }
        else if (_scene == null && !IsDetached && !IsDestroyed)
        {
            _scene = Runtime.Current.Scenes.ActiveScene;
            _scene.AddRoot(this);
        }
        RefreshActive();
        _ = wasActive;
    }

    private bool ComputeActive()
    {
        if (!_activeSelf || IsDestroyed)
            return false;
        Transform? parent = Transform.Parent;
        if (parent == null)
            return !IsDetached && _scene != null;
        return parent.SceneObject._activeInHierarchy;
    }

    /// <summary>Recomputes whether the object is active in the hierarchy and runs the callbacks of the change.</summary>
    internal void RefreshActive()
    {
        bool now = ComputeActive();
        if (now == _activeInHierarchy)
        {
            // Still descend: a child's own state may differ after a reparent.
            List<Transform> kids = Transform.Children;
            if (now)
            {
                for (int i = 0; i < kids.Count; i++)
                    kids[i].SceneObject.RefreshActive();
            }
            return;
        }
        _activeInHierarchy = now;
        if (now)
        {
            for (int i = 0; i < _components.Count; i++)
                _components[i].Activate();
            List<Transform> kids = Transform.Children;
            for (int i = 0; i < kids.Count; i++)
                kids[i].SceneObject.RefreshActive();
        }
        else
        {
            Runtime.Current.Scheduler.StopRoutinesOf(this);
            for (int i = 0; i < _components.Count; i++)
                _components[i].Deactivate();
            List<Transform> kids = Transform.Children;
            for (int i = 0; i < kids.Count; i++)
                kids[i].SceneObject.RefreshActive();
        }
    }

    internal void RemoveComponent(Component c)
    {
        _components.Remove(c);
        ComponentVersion++;
    }

    /// <summary>Changes whenever a component is added or removed; lets systems cache what an object carries.</summary>
    internal int ComponentVersion { get; private set; }

    private void MarkDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        for (int i = 0; i < _components.Count; i++)
            _components[i].IsDestroyed = true;
        List<Transform> kids = Transform.Children;
        for (int i = 0; i < kids.Count; i++)
            kids[i].SceneObject.MarkDestroyed();
    }

    /// <summary>Runs the end of life: deactivation callbacks, then OnDestroy, then detaches from everything.</summary>
    internal void FinishDestroy()
    {
        if (_activeInHierarchy)
        {
            // IsDestroyed makes ComputeActive false, so this deactivates the whole subtree.
            RefreshActive();
        }
        DestroyComponents();
        Transform.Parent?.Children.Remove(this.Transform);
        _scene?.RemoveRoot(this);
        _scene = null;
        UnregisterSubtree();
    }

    private void DestroyComponents()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].DestroyNow();
        List<Transform> kids = Transform.Children;
        for (int i = 0; i < kids.Count; i++)
            kids[i].SceneObject.DestroyComponents();
    }

    private void UnregisterSubtree()
    {
        Runtime.Current.Objects.Unregister(this);
        Runtime.Current.Scheduler.CancelOwnedBy(this);
        List<Transform> kids = Transform.Children;
        for (int i = 0; i < kids.Count; i++)
            kids[i].SceneObject.UnregisterSubtree();
    }

    public override string ToString() => Name;

    /// <summary>Creates an object at a world pose under an optional parent.</summary>
    public static SceneObject Create(string name, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var o = new SceneObject(name, parent, true);
        o.Transform.SetPositionAndRotation(position, rotation);
        return o;
    }
}
