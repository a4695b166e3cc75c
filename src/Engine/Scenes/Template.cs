using System;
using Engine.Maths;

namespace Engine.Scenes;

/// <summary>
/// A recipe for an object hierarchy. Each copy runs the recipe again under a root named template + "(Clone)", so
/// its inner references point into the copy while meshes, clips and tables the recipe shares stay shared.
/// The copy's OnCreate and OnEnable run before <see cref="Spawn(Vector3, Quaternion, Transform?, bool)"/> returns.
/// The template's own prototype gets no callbacks; its components can be read without making a copy.
/// </summary>
public sealed class Template
{
    private readonly Action<SceneObject> _recipe;
    private SceneObject? _prototype;
    private Runtime? _prototypeRuntime;

    public Template(string name, Action<SceneObject> recipe)
    {
        if (name.Contains("(Clone)", StringComparison.Ordinal))
            throw new ArgumentException("A template name cannot contain \"(Clone)\": " + name);
        Name = name;
        _recipe = recipe;
    }

    public string Name { get; }

    /// <summary>An inert instance of the recipe, never placed in a scene, for reading values.</summary>
    public SceneObject Prototype
    {
        get
        {
            Runtime rt = Runtime.Current;
            if (_prototype == null || _prototypeRuntime != rt || _prototype.IsDestroyed)
            {
                _prototype = SceneObject.CreateDetached(Name);
                _prototype.Template = this;
                _prototypeRuntime = rt;
                _recipe(_prototype);
            }
            return _prototype;
        }
    }

    public T? Get<T>()
        where T : class => Prototype.GetComponent<T>();

    public T? GetInChildren<T>()
        where T : class => Prototype.GetComponentInChildren<T>(true);

    /// <summary>Makes a copy at a world pose, under an optional parent; inactive copies get their callbacks when activated.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null, bool active = true)
    {
        SceneObject root = SceneObject.CreateDetached(Name + "(Clone)");
        root.Template = this;
        _recipe(root);
        root.Transform.SetPositionAndRotation(position, rotation);
        if (!active)
            root.SetActive(false);
        if (parent != null)
        {
            // Keep the world pose given.
            root.Attach(null);
            root.Transform.SetParent(parent, true);
        }
        else
        {
            root.Attach(null);
        }
        return root;
    }

    public SceneObject Spawn(Transform? parent = null, bool active = true)
    {
        SceneObject root = SceneObject.CreateDetached(Name + "(Clone)");
        root.Template = this;
        _recipe(root);
        if (!active)
            root.SetActive(false);
        root.Attach(parent);
        return root;
    }

    public override string ToString() => "Template " + Name;
}
