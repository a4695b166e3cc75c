/*
 * Checks that steady frames with sound playing and input being read allocate no managed memory.
 * Setup and ten warm-up frames come first, so first-use costs fall before the counter is read;
 * then sixty frames run and the counter must not have moved.
 */
using System;
using Engine.Audio;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Xunit;

namespace Engine.Tests.Audio;

public sealed class AllocationTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void FramesWithSoundsPlayingAndInputReadAllocateNothing()
    {
        _ = InputSystem.Current;
        _ = Preferences.Store;
        AudioSystem.Current.Output = new NullOutput();
        new SceneObject("ear").Add(new SoundListener());
        var o = new SceneObject("s");
        o.Transform.Position = new Vector3(3f, 0f, 4f);
        var s = o.Add(
            new SoundSource
            {
                Clip = Clips.Square(0.3f),
                Loop = true,
                SpatialBlend = 1f,
            }
        );
        s.Play();
        s.PlayOnce(Clips.Level(5f));
        var axis = new VirtualAxis("Horizontal");
        VirtualInput.Register(axis);
        _ = VirtualInput.GetButton("Jump"); // a button's first use enters it
        for (int i = 0; i < 10; i++)
            _rt.Frame(1f / 60f);

        // The counter covers this thread alone. The 60 frames last one second, so the 0.3 s loop
        // wraps several times inside the measured stretch while the 5 s one-shot keeps sounding.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            axis.Value = i % 2;
            _ = VirtualInput.GetButton("Jump");
            _rt.Frame(1f / 60f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class NullOutput : IAudioOutput
    {
        public void Submit(ReadOnlySpan<float> stereo) { }
    }
}
