/*
 * Saves an exception as a text log and reports the outcome on the error stream. Write returns the
 * log's path, or null when the disk refuses, so a failed report does not hide the crash itself.
 */
using System;
using System.IO;

namespace Highwire;

/// <summary>Writes a dated crash log into the data folder and says where it is.</summary>
public static class CrashReport
{
    public static string? Write(string dataDir, Exception e)
    {
        try
        {
            Directory.CreateDirectory(dataDir);
            // Year first and seconds last, so sorting the logs by name also sorts them by time.
            string path = Path.Combine(dataDir, "crash-" + DateTime.Now.ToString("yyyyMMdd-HHmmss") + ".log");
            File.WriteAllText(
                path,
                "Highwire crashed at "
                    + DateTime.Now.ToString("u")
                    + Environment.NewLine
                    + Environment.OSVersion
                    + ", .NET "
                    + Environment.Version
                    + Environment.NewLine
                    + Environment.NewLine
                    + e
                    + Environment.NewLine
            );
            Console.Error.WriteLine("Highwire crashed: " + e.Message + ". The report is in " + path);
            return path;
        }
        catch (Exception inner) when (inner is IOException or UnauthorizedAccessException)
        {
            // The crash message still reaches the console here; exceptions of other kinds pass on
            // to the caller.
            Console.Error.WriteLine(
                "Highwire crashed: " + e.Message + " (no report could be written: " + inner.Message + ")"
            );
            return null;
        }
    }
}
