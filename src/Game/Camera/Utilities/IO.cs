using System.IO;

namespace Game.Camera.Utilities;

/// <summary>Whole-file text reading and writing for the camera configuration files.</summary>
public static class IO
{
    /// <summary>The file's text, or null when it does not exist.</summary>
    public static string? ReadTextFile(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    public static void WriteTextFile(string path, string text)
    {
        string? dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir))
            Directory.CreateDirectory(dir);
        File.WriteAllText(path, text);
    }
}
