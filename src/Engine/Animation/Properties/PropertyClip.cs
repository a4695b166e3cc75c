/*
 * Builds a clip by chained calls, each of which appends a track or an event and returns the same
 * clip. PropertyPlayer pairs its setters with the track lists by index when it resolves the clip,
 * so tracks should be declared before the clip is played. Events are kept in the order they were
 * added and sorted by time only when read.
 */
using System;
using System.Collections.Generic;
using Engine.Animation.Clips;
using Engine.Maths;

namespace Engine.Animation.Properties;

/// <summary>
/// Keyed values of named properties over time, for interfaces and props, declared in a line or two:
/// <code>
/// var pop = new PropertyClip("Pop", 0.3f)
///     .Float("alpha", (0f, 0f), (0.3f, 1f))
///     .Vector("scale", Interpolation.Smooth, (0f, 0.8f, 0.8f, 1f), (0.3f, 1f, 1f, 1f));
/// </code>
/// </summary>
public sealed class PropertyClip
{
    private readonly List<(string name, FloatTrack track)> _floats = new();
    private readonly List<(string name, Vector3Track track)> _vectors = new();
    private readonly List<(string name, ColorTrack track)> _colors = new();
    private readonly List<ClipEvent> _events = new();
    /// <summary>
    /// Sorted copy of the events; null until first read and again after an event is added.
    /// </summary>
    private ClipEvent[]? _sorted;

    public PropertyClip(string name, float length, bool loop = false)
    {
        Name = name;
        // Zero or negative lengths become 0.0001 seconds.
        Length = MathF.Max(length, 1e-4f);
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }
    public bool Loop { get; }

    internal IReadOnlyList<(string name, FloatTrack track)> FloatTracks => _floats;
    internal IReadOnlyList<(string name, Vector3Track track)> VectorTracks => _vectors;
    internal IReadOnlyList<(string name, ColorTrack track)> ColorTracks => _colors;
    internal ClipEvent[] Events => _sorted ??= Sorted();

    public PropertyClip Float(string property, params (float time, float value)[] keys) =>
        Float(property, Interpolation.Linear, keys);

    public PropertyClip Float(string property, Interpolation mode, params (float time, float value)[] keys)
    {
        // Splits the keys into parallel time and value arrays. A property named twice keeps both
        // tracks, and the player applies them in order, so the later one's value stands.
        _floats.Add(
            (property, new FloatTrack(Array.ConvertAll(keys, k => k.time), Array.ConvertAll(keys, k => k.value), mode))
        );
        return this;
    }

    public PropertyClip Vector(string property, params (float time, float x, float y, float z)[] keys) =>
        Vector(property, Interpolation.Linear, keys);

    public PropertyClip Vector(
        string property,
        Interpolation mode,
        params (float time, float x, float y, float z)[] keys
    )
    {
        var values = Array.ConvertAll(keys, k => new Vector3(k.x, k.y, k.z));
        _vectors.Add((property, new Vector3Track(Array.ConvertAll(keys, k => k.time), values, mode)));
        return this;
    }

    public PropertyClip Color(string property, params (float time, Color value)[] keys)
    {
        _colors.Add(
            (property, new ColorTrack(Array.ConvertAll(keys, k => k.time), Array.ConvertAll(keys, k => k.value)))
        );
        return this;
    }

    public PropertyClip Event(float time, string name, string? text = null, float number = 0f, int integer = 0)
    {
        _events.Add(new ClipEvent(time, name, text, number, integer));
        // Drops the cached order so the next read of Events includes the new one.
        _sorted = null;
        return this;
    }

    private ClipEvent[] Sorted()
    {
        var a = _events.ToArray();
        // Array.Sort is not stable: events at the same time may come out in a different order than
        // they were added.
        Array.Sort(a, static (x, y) => x.Time.CompareTo(y.Time));
        return a;
    }

    public override string ToString() => Name;
}
