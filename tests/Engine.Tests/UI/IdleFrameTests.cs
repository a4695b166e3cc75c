/*
 * Checks that a settled interface allocates no managed memory per frame. The test fills a canvas
 * with controls, adds an immediate-mode panel, runs warm-up frames, then repeats the same frame
 * work between two readings of the thread's allocation counter.
 */
using System;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Immediate;
using Xunit;

namespace Engine.Tests.UI;

public class IdleFrameTests
{
    private sealed class Overlay : IImmediatePanel
    {
        private Rect _window = new(1300f, 100f, 300f, 300f);
        private bool _on;

        public void OnImmediateGui(ImmediateGui gui)
        {
            gui.OpenWindow(3, ref _window, "Debug");
            gui.Label("Frame time");
            _on = gui.Toggle(_on, "Wireframe");
            gui.Button("Reset");
            gui.CloseWindow();
        }
    }

    [Fact]
    public void An_idle_frame_of_a_full_interface_allocates_nothing()
    {
        using var bed = new UITestBed();
        KeyBindings.Bind("Jump", Key.Space);
        var panel = UIBuild.Panel(bed.Canvas.Transform, "Panel", 600f, 800f);
        panel.SceneObject.Add(new UIStack { Padding = new Padding(20f), Spacing = 10f });
        UIBuild.Label(panel.Transform, "Title", "Settings — Настройки");
        UIBuild.Button(panel.Transform, "Jump", "Jump", "Jump");
        UIBuild.Toggle(panel.Transform, "Shadows", "Shadows", true);
        UIBuild.Slider(panel.Transform, "Volume", 0f, 1f, 0.5f);
        UIBuild.ScrollView(panel.Transform, "List", 500f, 300f, out var content);
        for (int i = 0; i < 10; i++)
            UIBuild.Button(content.Transform, "Item" + i, "Item " + i);
        bed.UI.Immediate.Register(new Overlay());
        var batch = new ScreenBatch();
        bed.Input.MoveTo(new Vector2(300f, 500f));
        // Warm-up does exactly what the measured loop does, so one-time costs such as first calls
        // and growing buffers are paid before the first reading.
        for (int i = 0; i < 30; i++)
        {
            bed.Frame();
            batch.Clear();
            bed.UI.BuildOverlay(batch, new Vector2(1920f, 1080f));
        }
        // The counter covers the current thread only. Anything added between the two readings
        // counts too, so keep helpers that allocate out of the loop.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            bed.Frame();
            batch.Clear();
            bed.UI.BuildOverlay(batch, new Vector2(1920f, 1080f));
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty pass: an interface that drew nothing would also allocate
        // nothing.
        Assert.True(batch.Count > 100);
    }
}
