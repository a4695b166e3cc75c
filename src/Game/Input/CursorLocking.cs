using System.Collections.Generic;
using Engine.Input;
using Engine.Scenes;

namespace Game.Input;

/// <summary>
/// Captures the desktop cursor in play, so the mouse looks; frees it while Alt is held, while the game is paused
/// and while any panel, dialog or hint asks for it, so every on-screen control then takes the mouse as a finger.
/// </summary>
public sealed class CursorLocking : Component
{
    private static readonly HashSet<object> FreeRequests = new();

    /// <summary>True while the cursor is captured for looking.</summary>
    public static bool IsLocked => Runtime.HasCurrent && Mouse.CursorCaptured;

    /// <summary>Asks for a free cursor until <see cref="Release"/> with the same owner (a panel, a dialog).</summary>
    public static void RequestFree(object owner) => FreeRequests.Add(owner);

    public static void Release(object owner) => FreeRequests.Remove(owner);

    /// <summary>Whether the cursor should be captured now.</summary>
    public static bool WantsCapture =>
        Application.IsFocused && Time.TimeScale > 0f && !Keyboard.AltHeld && FreeRequests.Count == 0;

    protected override void OnFrame() => Mouse.CursorCaptured = WantsCapture;

    protected override void OnDisable() => Mouse.CursorCaptured = false;

    protected override void OnDestroy() => FreeRequests.Clear();
}
