using System;
using System.Collections.Generic;

namespace Engine.Scenes;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One logged line, as sinks receive it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception);

/// <summary>
/// The engine's log. Lines go to every sink; errors are counted so that a scenario can fail on them.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogEntry>> Sinks = new();
    private static readonly object Gate = new();

    /// <summary>Errors and exceptions logged since the last reset.</summary>
    public static int ErrorCount { get; private set; }
    public static int WarningCount { get; private set; }

    /// <summary>When set, lines are also written to standard error.</summary>
    public static bool Echo { get; set; } = true;

    /// <summary>Lowest level echoed to standard error.</summary>
    public static LogLevel EchoLevel { get; set; } = LogLevel.Warning;

    public static void AddSink(Action<LogEntry> sink)
    {
        lock (Gate)
            Sinks.Add(sink);
    }

    public static void RemoveSink(Action<LogEntry> sink)
    {
        lock (Gate)
            Sinks.Remove(sink);
    }

    public static void ResetCounts()
    {
        ErrorCount = 0;
        WarningCount = 0;
    }

    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Exception(Exception e, string? context = null) =>
        Write(LogLevel.Error, context == null ? e.Message : context + ": " + e.Message, e);

    private static void Write(LogLevel level, string message, Exception? e)
    {
        var entry = new LogEntry(level, message, e);
        lock (Gate)
        {
            if (level == LogLevel.Error)
                ErrorCount++;
            else if (level == LogLevel.Warning)
                WarningCount++;
            for (int i = 0; i < Sinks.Count; i++)
                Sinks[i](entry);
        }
        if (Echo && level >= EchoLevel)
        {
            Console.Error.WriteLine(
                level switch
                {
                    LogLevel.Error => "error: ",
                    LogLevel.Warning => "warning: ",
                    _ => "",
                }
                    + message
                    + (e != null ? Environment.NewLine + e : "")
            );
        }
    }
}
