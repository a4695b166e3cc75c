using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Animation.Properties;

/// <summary>
/// The properties a player may animate, by name: each a setter that the owner registers (a panel's alpha, a
/// door's angle, a lamp's colour). Nothing is looked up by reflection.
/// </summary>
public sealed class PropertyBindings
{
    private readonly Dictionary<string, Action<float>> _floats = new();
    private readonly Dictionary<string, Action<Vector3>> _vectors = new();
    private readonly Dictionary<string, Action<Color>> _colors = new();

    /// <summary>Changes whenever a setter is registered, so players resolve their clips again.</summary>
    public int Version { get; private set; }

    public PropertyBindings Float(string name, Action<float> set)
    {
        Version++;
        _floats[name] = set;
        return this;
    }

    public PropertyBindings Vector(string name, Action<Vector3> set)
    {
        Version++;
        _vectors[name] = set;
        return this;
    }

    public PropertyBindings Color(string name, Action<Color> set)
    {
        Version++;
        _colors[name] = set;
        return this;
    }

    internal Action<float>? FloatSetter(string name) => _floats.TryGetValue(name, out var s) ? s : null;

    internal Action<Vector3>? VectorSetter(string name) => _vectors.TryGetValue(name, out var s) ? s : null;

    internal Action<Color>? ColorSetter(string name) => _colors.TryGetValue(name, out var s) ? s : null;
}
