using System;
using System.Threading.Tasks;
using Engine.Scenes;

namespace Game.Services;

/// <summary>The result of the app platform's start-up check.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>
/// The local stand-in for the app platform service. Its dependency check completes on a worker thread, as the real
/// one would, and touches no game state.
/// </summary>
public static class AppPlatform
{
    public static bool HasDefaultInstance { get; private set; }

    /// <summary>What the check reports; always available here, changeable to try the failure path.</summary>
    public static DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public static Task CheckDependenciesAsync(Action<DependencyStatus>? done = null) =>
        Task.Run(() =>
        {
            DependencyStatus status = Status;
            if (status == DependencyStatus.Available)
                HasDefaultInstance = true;
            else
                Log.Error("Could not resolve the app platform's dependencies: " + status);
            done?.Invoke(status);
        });
}
