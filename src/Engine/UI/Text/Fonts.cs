using System;
using System.Collections.Generic;
using System.IO;
using Engine.Scenes;

namespace Engine.UI.Text;

/// <summary>
/// The fonts the interface draws with, by name. The regular and bold weights are looked for beside the
/// executable ("Fonts/OpenSans-Regular.ttf" and friends) the first time they are asked for, unless registered.
/// </summary>
public static class Fonts
{
    private static readonly Dictionary<string, Font?> ByName = new();
    private static bool _warned;

    public const string Regular = "Regular";
    public const string SemiBold = "SemiBold";
    public const string Bold = "Bold";

    /// <summary>The folder searched for font files; the executable's own folder plus "Fonts" by default.</summary>
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Fonts");

    public static Font? Default => Get(Regular);

    public static void Register(string name, Font font) => ByName[name] = font;

    /// <summary>A font by name, or null (with one warning) when it cannot be found.</summary>
    public static Font? Get(string name)
    {
        if (ByName.TryGetValue(name, out var f))
            return f;
        f = TryLoad(name);
        ByName[name] = f;
        return f;
    }

    private static Font? TryLoad(string name)
    {
        string path = Path.Combine(Folder, "OpenSans-" + name + ".ttf");
        try
        {
            if (File.Exists(path))
                return Font.FromPath(path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or IndexOutOfRangeException)
        {
            Log.Warning("Font file " + path + " could not be read: " + e.Message);
            return null;
        }
        if (name != Regular)
            return Get(Regular);
        if (!_warned)
        {
            _warned = true;
            Log.Warning("No interface font found at " + path + "; text is not drawn.");
        }
        return null;
    }
}
