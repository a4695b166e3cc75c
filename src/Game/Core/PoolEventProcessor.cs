/*
 * Keeps a list of callbacks per object for PoolManager, which adds them while the object is in use
 * and runs them at the start of its return.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;

namespace Game.Core;

/// <summary>One-shot events run just before a pooled object goes back, newest first.</summary>
public sealed class PoolEventProcessor
{
    public delegate void PoolEvent(SceneObject returned);

    private readonly Dictionary<SceneObject, List<PoolEvent>> beforeReturnToPoolEvent = new();

    public void AddBeforeReturnToPoolEvent(SceneObject obj, PoolEvent poolEvent)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(obj, out var list))
            beforeReturnToPoolEvent[obj] = list = new List<PoolEvent>();
        // The same target and method registered twice runs once.
        if (!list.Contains(poolEvent))
            list.Add(poolEvent);
    }

    public void InvokeBeforeReturnToPoolEvents(SceneObject obj)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(obj, out var list))
            return;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            // A callback can empty the list through a nested call, so the index is checked again.
            if (i >= list.Count)
                continue;
            try
            {
                list[i](obj);
            }
            catch (Exception e)
            {
                Log.Error(e.Message + "\n" + e.StackTrace);
            }
        }
        // Makes the events one-shot; one added during the run is dropped here without running.
        list.Clear();
    }
}
