using System;
using System.IO;
using Engine.Scenes;

namespace Game.Services;

/// <summary>
/// Settings of the outside services, read from "Settings/services.txt" beside the program (lines of key=value), so
/// that credentials such as the advert service's application key live in configuration, not in code.
/// </summary>
public static class ServiceSettings
{
    private static string? _adAppKey;

    public static string AdAppKey => _adAppKey ??= Read("AdAppKey") ?? "";

    /// <summary>The value of one setting, or null when the file or the key is missing.</summary>
    public static string? Read(string key)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Settings", "services.txt");
        try
        {
            if (!File.Exists(path))
                return null;
            foreach (string line in File.ReadAllLines(path))
            {
                int eq = line.IndexOf('=');
                if (eq > 0 && line.AsSpan(0, eq).Trim().SequenceEqual(key))
                    return line[(eq + 1)..].Trim();
            }
        }
        catch (IOException e)
        {
            Log.Warning("Could not read the service settings: " + e.Message);
        }
        return null;
    }
}
