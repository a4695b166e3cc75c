using System;

namespace Engine.Audio;

/// <summary>
/// The sound device seen from the engine: it takes the mix, stereo and interleaved (left, right), at
/// <see cref="AudioSystem.SampleRate"/>, once a frame on the main thread, and plays it with its own buffering.
/// </summary>
public interface IAudioOutput
{
    void Submit(ReadOnlySpan<float> stereo);
}
