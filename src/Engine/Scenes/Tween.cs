using System;
using Engine.Maths;

namespace Engine.Scenes;

/// <summary>
/// Animates a value over time with an ease, then calls back. Tweens run after the frame's routines, survive their
/// target's deactivation, and end with its destruction.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> _apply;
    private float _elapsed;
    private float _delay;
    private Ease _ease = Ease.OutQuad;
    private Action? _onComplete;
    private int _loops = 1;
    private bool _yoyo;
    private int _loopIndex;

    private Tween(SceneObject? target, float duration, Action<float> apply)
    {
        Target = target;
        Duration = MathF.Max(0f, duration);
        _apply = apply;
        IsActive = true;
        Runtime.Current.Scheduler.AddTween(this);
    }

    public SceneObject? Target { get; }
    public float Duration { get; }
    public bool IsActive { get; private set; }
    public bool UsesRealTime { get; private set; }

    /// <summary>Tweens a value from one number to another, handing each step to the setter.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set, SceneObject? target = null) =>
        new(target, duration, t => set(Mathx.LerpUnclamped(from, to, t)));

    public static Tween Move(Transform t, Vector3 to, float duration)
    {
        Vector3 from = t.Position;
        return new Tween(t.SceneObject, duration, k => t.Position = Vector3.LerpUnclamped(from, to, k));
    }

    public static Tween MoveLocal(Transform t, Vector3 to, float duration)
    {
        Vector3 from = t.LocalPosition;
        return new Tween(t.SceneObject, duration, k => t.LocalPosition = Vector3.LerpUnclamped(from, to, k));
    }

    public static Tween Scale(Transform t, Vector3 to, float duration)
    {
        Vector3 from = t.LocalScale;
        return new Tween(t.SceneObject, duration, k => t.LocalScale = Vector3.LerpUnclamped(from, to, k));
    }

    public static Tween Rotate(Transform t, Quaternion to, float duration)
    {
        Quaternion from = t.LocalRotation;
        return new Tween(t.SceneObject, duration, k => t.LocalRotation = Quaternion.SlerpUnclamped(from, to, k));
    }

    /// <summary>A tween that only waits and then calls back.</summary>
    public static Tween Delay(float duration, Action done, SceneObject? target = null) =>
        new Tween(target, duration, static _ => { }).OnComplete(done);

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs on real time, so a stopped clock does not hold it.</summary>
    public Tween SetRealtime(bool real = true)
    {
        UsesRealTime = real;
        return this;
    }

    /// <summary>Plays the tween this many times (-1 for ever); yoyo runs every second loop backwards.</summary>
    public Tween SetLoops(int loops, bool yoyo = false)
    {
        _loops = loops;
        _yoyo = yoyo;
        return this;
    }

    public Tween OnComplete(Action done)
    {
        _onComplete = done;
        return this;
    }

    /// <summary>Stops the tween; with complete, jumps to the end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        IsActive = false;
        if (complete)
        {
            _apply(Eases.Apply(_ease, 1f));
            _onComplete?.Invoke();
        }
    }

    /// <summary>Stops every tween on a target object.</summary>
    public static void KillAll(SceneObject target, bool complete = false)
    {
        var list = Runtime.Current.Scheduler.Tweens;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Target == target)
                list[i].Kill(complete);
        }
    }

    internal void Advance(float dt)
    {
        if (Target != null && Target.IsDestroyed)
        {
            IsActive = false;
            return;
        }
        if (_delay > 0f)
        {
            _delay -= dt;
            if (_delay > 0f)
                return;
            dt = -_delay;
            _delay = 0f;
        }
        _elapsed += dt;
        float k = Duration <= 0f ? 1f : Mathx.Clamp01(_elapsed / Duration);
        bool backwards = _yoyo && (_loopIndex & 1) == 1;
        _apply(Eases.Apply(_ease, backwards ? 1f - k : k));
        if (k < 1f)
            return;
        _loopIndex++;
        if (_loops < 0 || _loopIndex < _loops)
        {
            _elapsed = 0f;
            return;
        }
        IsActive = false;
        _onComplete?.Invoke();
    }
}
