using System.Collections;
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>
/// A resumable routine run by the engine on the main thread. Yield null for the next frame, a <see cref="Wait"/>,
/// <see cref="WaitRealtime"/>, <see cref="WaitUntil"/>, <see cref="WaitEndOfFrame"/>, <see cref="WaitStep"/>,
/// another routine, or a nested enumerator to run it inside this one.
/// </summary>
public sealed class Routine : IWait
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Current;
    internal bool Stopped;
    internal int Queue;

    internal Routine(Component? owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component? Owner { get; }

    public bool IsDone { get; internal set; }

    public bool KeepWaiting => !IsDone;

    /// <summary>Ends the routine; if it is running now it stops at its next wait.</summary>
    public void Stop()
    {
        Stopped = true;
        IsDone = true;
    }
}
