using System;

namespace Engine.Scenes;

/// <summary>Sizes of the device the game runs on.</summary>
public static class SystemInfo
{
    /// <summary>Memory the process may use, in megabytes.</summary>
    public static int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>Graphics memory in megabytes, as the drawing device reports it (a fixed guess without one).</summary>
    public static int GraphicsMemoryMegabytes { get; set; } = 1024;

    public static int ProcessorCount => Environment.ProcessorCount;

    public static string DeviceName => Environment.MachineName;

    public static string OperatingSystem => Environment.OSVersion.ToString();
}
