using System.Threading.Tasks;

namespace Engine.Scenes;

/// <summary>
/// Work the frame hands to other threads. Live play never waits for it. A scripted or recorded run sets
/// <see cref="Lockstep"/>, so that what the work yields arrives at the same frame however loaded the machine is,
/// and the run's seed and input alone decide what happens.
/// </summary>
public static class BackgroundWork
{
    /// <summary>When set, anything polling for background work waits for it at the frame it asks.</summary>
    public static bool Lockstep { get; set; }

    /// <summary>Whether the task is done; in lockstep, waits for it first (its fault stays on the task).</summary>
    public static bool IsDone(Task task)
    {
        if (Lockstep && !task.IsCompleted)
            ((System.IAsyncResult)task).AsyncWaitHandle.WaitOne();
        return task.IsCompleted;
    }
}
