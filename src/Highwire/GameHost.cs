/*
 * Run checks the scene name and data folder, opens preferences, then the window, connects input
 * and sound, and stays in the host's loop until it ends. It returns 0 after a normal end, 1 when
 * the window cannot open and 2 for a bad scene or folder; exceptions go up to Main.
 */
using System;
using System.IO;
using Engine.Audio;
using Engine.Desktop;
using Engine.Input;
using Engine.Scenes;
using Engine.Storage;

namespace Highwire;

/// <summary>Puts the engine together for the desktop: data folder, preferences, window, input and sound.</summary>
public static class GameHost
{
    public static int Run(LaunchOptions options, string scene)
    {
        // DataDir must not be null here; Main replaces a missing one before calling.
        string dataDir = Path.GetFullPath(options.DataDir!);
        if (!SceneRegistry.Contains(scene))
        {
            Console.Error.WriteLine("highwire: unknown scene '" + scene + "' (try --help for the list)");
            return 2;
        }
        if (PreferenceStore.CheckFolder(dataDir) is string problem)
        {
            Console.Error.WriteLine("highwire: " + problem);
            return 2;
        }
        Application.DataPath = dataDir;
        Application.IsDevelopmentBuild = options.Development;
        // Catches what no handler did, such as an exception on another thread, which Main's catch
        // cannot see.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception ex)
                CrashReport.Write(dataDir, ex);
        };
        Preferences.Open(dataDir);
        using var runtime = new Runtime();
        using var host = new DesktopHost(runtime, new DesktopOptions { Fullscreen = options.Fullscreen });
        if (!host.Open(out string error))
        {
            Console.Error.WriteLine("highwire: " + error);
            return 1;
        }
        InputSystem input = runtime.System<InputSystem>();
        input.AddDevice(new DesktopInputDevice());
        input.FeedsMouseAxes = true;
        DesktopAudioOutput? sound = DesktopAudioOutput.Start();
        runtime.System<AudioSystem>().Output = sound;
        try
        {
            runtime.LoadSceneNow(scene);
            host.Run();
        }
        finally
        {
            // Runs even when loading the scene or the loop throws, so changed preferences are
            // still flushed; sound may be null.
            Preferences.Flush();
            sound?.Dispose();
        }
        return 0;
    }
}
