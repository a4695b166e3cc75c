namespace Game.Core.Startup;

/// <summary>The names of the scenes (the member name is the scene's name) and the menu's entry states.</summary>
public static class Constants
{
    public enum Scenes
    {
        Menu = 0,
        Game = 1,
        PerformanceDetecting = 2,
        CutScene = 3,
    }

    public enum MenuState
    {
        None = 0,
        Levels = 1,
    }
}
