using System;

namespace Engine.Desktop.Gpu;

/// <summary>The graphics device could not be set up (a shader did not build, a target is incomplete).</summary>
public sealed class GpuException : Exception
{
    public GpuException(string message)
        : base(message) { }
}
