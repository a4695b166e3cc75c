using System;
using System.Collections;
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the overridden callbacks:
/// OnCreate and OnEnable inside the first activation (fields already set), OnStart once before the first step or
/// frame in which the component is enabled, OnStep each physics step, OnFrame each frame, OnLateFrame after
/// animation, OnDisable when it stops taking part (the object already inactive), OnDestroy at the end.
/// Components of one phase run in creation order.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool Created;
    internal bool Enabled_;
    internal bool Started;
    internal bool StartQueued;
    internal int MemberMask;
    internal int ListedMask;
    internal int PendingMask;
    internal PhaseFlags Phases;
    internal List<Routine>? Routines;

    /// <summary>The object this component is attached to (set when added).</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>Global order of creation; phases run in this order.</summary>
    public long CreationId { get; private set; }

    public bool IsDestroyed { get; internal set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (SceneObject == null || !SceneObject.ActiveInHierarchy || IsDestroyed)
                return;
            if (value)
                Enable();
            else
                Disable();
        }
    }

    /// <summary>True when the component is enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && SceneObject != null && SceneObject.ActiveInHierarchy && !IsDestroyed;

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Called when the object's layer changes.</summary>
    protected internal virtual void OnLayerChanged() { }

    // --- Routines and delayed calls -------------------------------------------------------------

    /// <summary>Starts a routine now; it runs to its first wait before this returns.</summary>
    public Routine Run(IEnumerator routine) => Runtime.Current.Scheduler.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Current.Scheduler.StopRoutinesOf(this);

    /// <summary>Calls the action after the given scaled seconds; a pause delays it. Deactivation does not cancel it.</summary>
    public DelayedCall Invoke(Action action, float delay) => Runtime.Current.Scheduler.After(this, delay, action);

    /// <summary>Calls the action after a delay and then every interval of scaled seconds.</summary>
    public DelayedCall InvokeRepeating(Action action, float delay, float interval) =>
        Runtime.Current.Scheduler.Every(this, delay, interval, action);

    /// <summary>Cancels this component's delayed calls of the action (all of them when null).</summary>
    public void CancelInvoke(Action? action = null) => Runtime.Current.Scheduler.Cancel(this, action);

    public bool IsInvoking(Action? action = null) => Runtime.Current.Scheduler.IsPending(this, action);

    // --- Shorthands -----------------------------------------------------------------------------

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren(results, includeInactive);

    public static void Destroy(SceneObject? obj, float delay = 0f) => SceneObject.Destroy(obj, delay);

    /// <summary>Removes a single component at the end of the frame.</summary>
    public static void Destroy(Component? c)
    {
        if (c == null || c.IsDestroyed)
            return;
        c.IsDestroyed = true;
        Runtime.Current.Objects.QueueDestroy(c);
    }

    public override string ToString() =>
        SceneObject == null ? GetType().Name : SceneObject.Name + " (" + GetType().Name + ")";

    // --- Engine side ----------------------------------------------------------------------------

    internal void Attach(SceneObject owner, long creationId)
    {
        SceneObject = owner;
        CreationId = creationId;
        Phases = PhaseFlags.Of(GetType());
    }

    /// <summary>The object became active in the hierarchy (or the component was added to an active object).</summary>
    internal void Activate()
    {
        if (IsDestroyed)
            return;
        Runtime rt = Runtime.Current;
        if (!Created)
        {
            Created = true;
            rt.Guard(this, static c => c.OnCreate());
            if (!SceneObject.ActiveInHierarchy || IsDestroyed)
                return;
        }
        if (_enabled && !Enabled_)
            Enable();
    }

    internal void Deactivate()
    {
        if (Enabled_)
            Disable();
    }

    private void Enable()
    {
        Runtime rt = Runtime.Current;
        if (!Created)
        {
            Created = true;
            rt.Guard(this, static c => c.OnCreate());
        }
        Enabled_ = true;
        rt.Phases.Join(this);
        rt.Guard(this, static c => c.OnEnable());
        if (!Started)
            rt.Phases.QueueStart(this);
    }

    private void Disable()
    {
        Runtime rt = Runtime.Current;
        Enabled_ = false;
        rt.Phases.Leave(this);
        rt.Guard(this, static c => c.OnDisable());
    }

    internal void DestroyNow()
    {
        IsDestroyed = true;
        if (Enabled_)
            Disable();
        Runtime rt = Runtime.Current;
        rt.Scheduler.StopRoutinesOf(this);
        rt.Scheduler.Cancel(this, null);
        if (Created)
            rt.Guard(this, static c => c.OnDestroy());
    }

    internal void CallStart()
    {
        Started = true;
        Runtime.Current.Guard(this, static c => c.OnStart());
    }

    internal void CallStep() => OnStep();

    internal void CallFrame() => OnFrame();

    internal void CallLateFrame() => OnLateFrame();
}
