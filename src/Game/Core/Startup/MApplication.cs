namespace Game.Core.Startup;

/// <summary>State handed from scene to scene: the menu's entry state and the chosen level.</summary>
public static class MApplication
{
    public static Constants.MenuState MenuState = Constants.MenuState.None;

    public static int CurrentLevel;
}
