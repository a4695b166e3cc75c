namespace Engine.Desktop;

/// <summary>How the window opens.</summary>
public sealed class DesktopOptions
{
    public int Width = 1280;
    public int Height = 720;
    public bool Fullscreen;
    public string Title = "Highwire";

    /// <summary>Frames a second, never more; the game counts frames.</summary>
    public int FrameRate = 60;
}
