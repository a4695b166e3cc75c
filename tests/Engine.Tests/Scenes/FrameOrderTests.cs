/*
 * Checks the order in which one frame runs system phases, component callbacks, a routine and a
 * pending destruction. The Recorder, the Probe and the Frames iterator write to one journal, so a
 * single comparison covers the order between them. A first frame of zero length gets the start
 * callback out of the way before the journal is cleared.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Scenes;

public sealed class FrameOrderTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _rt.Dispose();

    private sealed class Recorder : IEngineSystem
    {
        public List<string> Journal = null!;

        public void Run(FramePhase phase) => Journal.Add("sys:" + phase);
    }

    [Fact]
    public void AFrameRunsItsPhasesInTheContractsOrder()
    {
        _rt.AddSystem(new Recorder { Journal = _journal });
        var o = new SceneObject("a");
        var p = o.Add(new Probe { Journal = _journal, Tag = "a" });
        _rt.Frame(0f);
        // Run advances the iterator to its first yield at once, so "routine" is written when the
        // measured frame resumes it.
        p.Run(Frames());
        _journal.Clear();
        SceneObject.Destroy(o);
        _rt.Frame(0.02f);
        Assert.Equal(
            new[]
            {
                "sys:Input",
                "a:step",
                "sys:StepAnimation",
                "sys:Simulate",
                "sys:StepEvents",
                "a:frame",
                "routine",
                "sys:Animate",
                "a:late",
                "sys:Draw",
                "end-of-frame",
                "a:disable",
                "a:destroy",
                "sys:EndOfFrame",
            },
            _journal
        );
    }

    private IEnumerator Frames()
    {
        yield return null;
        _journal.Add("routine");
        yield return WaitEndOfFrame.Instance;
        _journal.Add("end-of-frame");
    }
}
