using System;
using Content;
using Engine.Scenes;

namespace Highwire;

/// <summary>Starts the game: reads the options, checks the data folder, and runs the window until it closes.</summary>
public static class Program
{
    /// <summary>The scene a plain start opens.</summary>
    public const string FirstScene = Content.Scenes.SplashScene.SceneName;

    public static int Main(string[] args)
    {
        GameContent.Register();
        LaunchOptions? options = CommandLine.Parse(args, CommandLine.Join(SceneRegistry.Names), out int exit);
        if (options == null)
            return exit;
        string dataDir = options.DataDir ?? Application.DataPath;
        try
        {
            return GameHost.Run(options with { DataDir = dataDir }, options.Scene ?? FirstScene);
        }
        catch (Exception e)
        {
            CrashReport.Write(dataDir, e);
            return 3;
        }
    }
}
