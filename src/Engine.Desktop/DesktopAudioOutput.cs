using System;
using Engine.Audio;
using Engine.Scenes;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The sound device: a stream that the main thread feeds with the engine's mix once a frame. Frames come every
/// 16 ms or so while the device asks for whole chunks, so the mix waits in a queue that holds a little more than a
/// chunk, enough to ride out an uneven frame without a gap; when the frames run ahead of the device, the queue is cut
/// back so that sound never lags the picture. Start it after the window exists; when no device can be opened it logs
/// one warning, returns null, and the game runs silently.
/// </summary>
public sealed class DesktopAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>Frames the device takes at a time (32 ms at 48 kHz); it holds two.</summary>
    public const int ChunkFrames = 1536;

    // Playing starts once two chunks and a spare one are waiting.
    private const int StartFrames = 3 * ChunkFrames;
    private const int MostQueuedFrames = 4 * ChunkFrames;
    private const int QueueFrames = 8 * ChunkFrames;

    private readonly AudioStream _stream;
    private readonly float[] _queue = new float[2 * QueueFrames];
    private readonly float[] _chunk = new float[2 * ChunkFrames];
    private int _head;
    private int _count;
    private bool _playing;
    private bool _disposed;

    private DesktopAudioOutput(AudioStream stream) => _stream = stream;

    /// <summary>Frames of mix waiting for the device.</summary>
    public int QueuedFrames => _count;

    /// <summary>Opens the default sound device, or returns null (after one warning) when there is none.</summary>
    public static DesktopAudioOutput? Start()
    {
        try
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                Log.Warning("No sound device could be opened; the game runs without sound.");
                return null;
            }
            Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
            AudioStream stream = Raylib.LoadAudioStream(AudioSystem.SampleRate, 32, 2);
            if (!Raylib.IsAudioStreamValid(stream))
            {
                Raylib.CloseAudioDevice();
                Log.Warning("The sound device refused a stereo stream; the game runs without sound.");
                return null;
            }
            return new DesktopAudioOutput(stream);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning("Sound is unavailable (" + e.Message + "); the game runs without sound.");
            return null;
        }
    }

    public void Submit(ReadOnlySpan<float> stereo)
    {
        if (_disposed)
            return;
        Enqueue(stereo);
        if (!_playing)
        {
            if (_count < StartFrames)
                return;
            WriteChunk();
            WriteChunk();
            Raylib.PlayAudioStream(_stream);
            _playing = true;
            return;
        }
        for (int k = 0; k < 2 && _count >= ChunkFrames && Raylib.IsAudioStreamProcessed(_stream); k++)
            WriteChunk();
        if (_count > MostQueuedFrames)
            Drop(_count - StartFrames);
    }

    private void Enqueue(ReadOnlySpan<float> stereo)
    {
        int frames = stereo.Length / 2;
        if (frames > QueueFrames)
        {
            stereo = stereo.Slice(2 * (frames - QueueFrames));
            frames = QueueFrames;
        }
        if (_count + frames > QueueFrames)
            Drop(_count + frames - QueueFrames);
        int tail = (_head + _count) % QueueFrames;
        for (int i = 0; i < frames; i++)
        {
            int at = 2 * ((tail + i) % QueueFrames);
            _queue[at] = stereo[2 * i];
            _queue[at + 1] = stereo[2 * i + 1];
        }
        _count += frames;
    }

    private void Drop(int frames)
    {
        frames = Math.Min(frames, _count);
        _head = (_head + frames) % QueueFrames;
        _count -= frames;
    }

    private unsafe void WriteChunk()
    {
        for (int i = 0; i < ChunkFrames; i++)
        {
            int at = 2 * ((_head + i) % QueueFrames);
            _chunk[2 * i] = _queue[at];
            _chunk[2 * i + 1] = _queue[at + 1];
        }
        Drop(ChunkFrames);
        fixed (float* p = _chunk)
            Raylib.UpdateAudioStream(_stream, p, ChunkFrames);
    }

    /// <summary>Closes the stream and the device.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
