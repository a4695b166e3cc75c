using System;
using System.IO;

namespace Highwire;

/// <summary>Makes sure the data folder exists and can be written, before anything relies on it.</summary>
public static class DataFolder
{
    /// <summary>Null when usable; otherwise the reason, in one line.</summary>
    public static string? Check(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            string probe = Path.Combine(path, ".write-test-" + Environment.ProcessId);
            File.WriteAllText(probe, "ok");
            File.Delete(probe);
            return null;
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return "cannot write to the data folder " + path + ": " + e.Message;
        }
    }
}
