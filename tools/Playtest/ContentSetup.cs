using Engine.Scenes;

namespace Playtest;

/// <summary>Registers what the game is made of, and the engine systems it runs on, for a fresh runtime.</summary>
public static class ContentSetup
{
    public static void Register(Runtime runtime)
    {
        Content.GameContent.Register();
        _ = runtime;
    }
}
