/*
 * Turns the arguments into a LaunchOptions record, or into null plus an exit code that Main
 * returns at once. Parse declares the options, lets System.CommandLine read them, and deals with
 * errors first, then help, then values. Join must run before Parse, since its text goes into the
 * description of --scene.
 */
using System;
using System.CommandLine;
using System.Text;

namespace Highwire;

/// <summary>Reads the command line: --help, --fullscreen, --data-dir DIR, --dev and --scene NAME.</summary>
public static class CommandLine
{
    /// <summary>The options, or null with the exit code when the program should stop now (help shown, or bad input).</summary>
    public static LaunchOptions? Parse(string[] args, string sceneList, out int exitCode)
    {
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen." };
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for preferences, screenshots and logs.",
        };
        var dev = new Option<bool>("--dev") { Description = "Development build: debug panels and cheats." };
        var scene = new Option<string?>("--scene") { Description = "Open this scene first. Scenes: " + sceneList };
        var root = new RootCommand("Highwire, an open-world super-hero game.") { fullscreen, dataDir, dev, scene };
        ParseResult result = root.Parse(args);
        exitCode = 0;
        if (result.Errors.Count > 0)
        {
            // The first error alone is printed, to the error stream, and exit code 2 tells a
            // caller that the input was bad.
            Console.Error.WriteLine("highwire: " + result.Errors[0].Message + " (try --help)");
            exitCode = 2;
            return null;
        }
        if (WantsHelp(args))
        {
            // Invoke lets the library print its help; exitCode is still 0 here, so asking for help
            // counts as success.
            result.Invoke();
            return null;
        }
        // An option left out comes back as false or null, and Main fills in the folder and the
        // scene.
        return new LaunchOptions(
            result.GetValue(fullscreen),
            result.GetValue(dataDir),
            result.GetValue(dev),
            result.GetValue(scene)
        );
    }

    private static bool WantsHelp(string[] args)
    {
        foreach (string a in args)
        {
            if (a is "--help" or "-h" or "-?" or "/?")
                return true;
        }
        return false;
    }

    /// <summary>Scene names joined for the help text.</summary>
    public static string Join(System.Collections.Generic.IReadOnlyList<string> names)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < names.Count; i++)
        {
            // The separator goes before each name but the first, so A and B give "A, B" with
            // nothing trailing.
            if (i > 0)
                sb.Append(", ");
            sb.Append(names[i]);
        }
        return sb.Length == 0 ? "(none)" : sb.ToString();
    }
}
