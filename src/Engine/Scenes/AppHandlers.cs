namespace Engine.Scenes;

/// <summary>A component told when the game is paused (focus lost or a pause request) and resumed.</summary>
public interface IPauseHandler
{
    void OnPause(bool paused);
}

/// <summary>A component told when the window gains or loses focus.</summary>
public interface IFocusHandler
{
    void OnFocus(bool focused);
}

/// <summary>A component told once when the application is about to quit.</summary>
public interface IQuitHandler
{
    void OnQuit();
}
