using System;

namespace Engine.Scenes;

/// <summary>A call due after a span of scaled time, optionally repeating. Cancelled with its owner's destruction.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Component? owner, SceneObject? ownerObject, Action action, double due, float interval)
    {
        Owner = owner;
        OwnerObject = ownerObject;
        Action = action;
        Due = due;
        Interval = interval;
    }

    internal Component? Owner { get; }
    internal SceneObject? OwnerObject { get; }
    internal Action Action { get; }
    internal double Due { get; set; }

    /// <summary>Seconds between repeats; 0 or less for a single call.</summary>
    internal float Interval { get; }

    public bool Cancelled { get; internal set; }

    public void Cancel() => Cancelled = true;
}
