using Engine.Input;

namespace Game.Input;

/// <summary>Whether the desktop cursor is captured for looking.</summary>
public static class CursorLocking
{
    public static bool IsLocked => Mouse.CursorCaptured;
}
