/*
 * Stands in for the graphics device by logging mesh names per queue and a line of text per view or
 * overlay, which the tests then compare. BeginFrame empties the lists, so they describe the latest
 * frame.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>A device that keeps what it was asked to draw, in order, without drawing.</summary>
internal sealed class RecordingDevice : IGraphicsDevice
{
    public readonly List<string> Calls = new();
    public readonly List<string> Opaque = new();
    public readonly List<string> Transparent = new();
    public readonly List<string> Backdrop = new();
    public readonly List<string> Casters = new();
    public int PointLights;
    /// <summary>
    /// When false, calls return before touching the logs, which keeps this class's strings and list
    /// growth out of allocation measurements.
    /// </summary>
    public bool Record = true;

    public Vector2 Size => new(1280f, 720f);

    public void BeginFrame()
    {
        if (!Record)
            return;
        Calls.Clear();
        Opaque.Clear();
        Transparent.Clear();
        Backdrop.Clear();
        Casters.Clear();
    }

    /// <summary>
    /// Names from several views in a frame add up in the same lists, whereas PointLights keeps just
    /// the last view's count.
    /// </summary>
    public void DrawView(CameraFrame frame)
    {
        if (!Record)
            return;
        Calls.Add("view " + frame.View.PixelRect.X);
        Names(frame.Opaque, Opaque);
        Names(frame.Transparent, Transparent);
        Names(frame.Backdrop, Backdrop);
        Names(frame.ShadowCasters, Casters);
        PointLights = frame.PointLightCount;
    }

    public void DrawOverlay(ScreenBatch batch, Vector2 screenSize)
    {
        if (Record)
            Calls.Add("overlay " + batch.Count);
    }

    public Texture2D ReadPixels() => new("Picture", 4, 4);

    public void Release(Mesh mesh) { }

    public void Release(Texture2D texture) { }

    private static void Names(RenderQueue q, List<string> into)
    {
        foreach (DrawItem d in q.Items)
            into.Add(d.Mesh.Name);
    }
}
