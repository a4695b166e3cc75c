using System;
using System.Collections.Generic;

namespace Engine.Rendering;

/// <summary>
/// The quality levels the game defines and the one in force. Changing the level raises <see cref="Changed"/>;
/// the render system reads the current level every frame, so a change shows in the next picture.
/// </summary>
public static class QualitySettings
{
    private static readonly List<QualityLevel> _levels = new();
    private static int _current;

    static QualitySettings() => Reset();

    public static IReadOnlyList<QualityLevel> Levels => _levels;

    public static int CurrentIndex => _current;

    public static QualityLevel Current => _levels[_current];

    /// <summary>Raised after the level changed.</summary>
    public static event Action? Changed;

    /// <summary>Replaces the levels; the current level becomes the given index (clamped).</summary>
    public static void Define(IReadOnlyList<QualityLevel> levels, int current)
    {
        if (levels.Count == 0)
            throw new ArgumentException("At least one quality level is needed.", nameof(levels));
        _levels.Clear();
        for (int i = 0; i < levels.Count; i++)
            _levels.Add(levels[i]);
        _current = Math.Clamp(current, 0, _levels.Count - 1);
        Changed?.Invoke();
    }

    /// <summary>Makes a level current; an index outside the list is clamped to it.</summary>
    public static void SetLevel(int index)
    {
        _current = Math.Clamp(index, 0, _levels.Count - 1);
        Changed?.Invoke();
    }

    public static int IndexOf(string name)
    {
        for (int i = 0; i < _levels.Count; i++)
        {
            if (_levels[i].Name == name)
                return i;
        }
        return -1;
    }

    /// <summary>One default level and no handlers (a fresh start, as tests need).</summary>
    public static void Reset()
    {
        _levels.Clear();
        _levels.Add(new QualityLevel("Default"));
        _current = 0;
        Changed = null;
    }
}
