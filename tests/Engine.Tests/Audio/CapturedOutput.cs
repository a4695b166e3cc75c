using System;
using System.Collections.Generic;
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>An output device that keeps everything it is given.</summary>
internal sealed class CapturedOutput : IAudioOutput
{
    public readonly List<float> Samples = new();

    public void Submit(ReadOnlySpan<float> stereo)
    {
        foreach (float s in stereo)
            Samples.Add(s);
    }
}
