using System.Collections.Generic;
using Engine.Scenes;

namespace Game.Core;

/// <summary>
/// Hands work from other threads (the advert service's callbacks) to the main thread: a few queued actions run each
/// frame, oldest first. One executer lives from the first scene to the end.
/// </summary>
public sealed class MainThreadExecuter : Component
{
    public delegate void Runnable();

    private static MainThreadExecuter? instance;
    private readonly Queue<Runnable> runnables = new();
    private readonly object gate = new();

    /// <summary>Most queued actions run in one frame.</summary>
    public int RunsPerFrame = 5;

    public static MainThreadExecuter? Instance => instance.Exists() ? instance : null;

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Destroy(SceneObject);
            return;
        }
        instance = this;
        SceneObject.KeepAcrossScenes(SceneObject);
    }

    /// <summary>Queues an action; safe from any thread.</summary>
    public void Run(Runnable runnable)
    {
        lock (gate)
            runnables.Enqueue(runnable);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < RunsPerFrame; i++)
        {
            Runnable? next;
            lock (gate)
            {
                if (!runnables.TryDequeue(out next))
                    return;
            }
            next();
        }
    }
}
