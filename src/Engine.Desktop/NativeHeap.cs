using System;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Keeps the C heap from handing its top back to the system after every frame. The software rasteriser frees and
/// takes again blocks of vertices, bins and buffers each frame; the C allocator then shrinks its heap and grows it
/// again, and every page it gets back faults in afresh, which took a sixth of the main thread's time. Kept, the
/// memory is reused from one frame to the next.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>Bytes of free heap top kept rather than returned.</summary>
    private const int Keep = 128 << 20;

    /// <summary>Bytes the heap grows by beyond each need, so that it grows seldom.</summary>
    private const int Pad = 16 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Mallopt(TrimThreshold, Keep);
            Mallopt(TopPad, Pad);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own habits, and only speed depends on them.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);
}
