/*
 * Draws borders and caption bands over camera views as part of the screen overlay. Cameras are
 * registered with Add, and BuildOverlay then works out each view's rectangle afresh from the
 * screen size, so frames follow a resized window. Strip turns each rectangle into one coloured
 * quad.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Showcase;

/// <summary>Frames the corner views with a thin border and a dark caption band cut to each view's width.</summary>
public sealed class ViewFrames : IOverlayProvider
{
    private const float Border = 3f;
    private readonly List<SceneCamera> _views = new();

    public void Add(SceneCamera c) => _views.Add(c);

    public void BuildOverlay(ScreenBatch batch, Vector2 screenSize)
    {
        for (int i = 0; i < _views.Count; i++)
        {
            SceneCamera c = _views[i];
            // A camera that is switched off keeps its place in the list, and its frame returns
            // with it.
            if (!c.IsActiveAndEnabled)
                continue;
            Rect r = c.ScreenRectOn(screenSize);
            var white = new Color(1f, 1f, 1f, 0.9f);
            // Borders lie outside the view, so they are not clipped to it. The first two include
            // the corners and the side strips do not, which keeps the translucent white from
            // doubling there.
            Strip(batch, new Rect(r.X - Border, r.Y - Border, r.Width + Border * 2f, Border), white, default);
            Strip(batch, new Rect(r.X - Border, r.YMax, r.Width + Border * 2f, Border), white, default);
            Strip(batch, new Rect(r.X - Border, r.Y, Border, r.Height), white, default);
            Strip(batch, new Rect(r.XMax, r.Y, Border, r.Height), white, default);
            // Deliberately wider than the view: the clip rectangle trims it to the frame.
            Strip(batch, new Rect(r.X - 200f, r.Y, r.Width + 400f, 22f), new Color(0.05f, 0.07f, 0.1f, 0.55f), r);
        }
    }

    private static void Strip(ScreenBatch batch, Rect r, Color color, Rect clip) =>
        batch.Add(
            new ScreenQuad
            {
                P0 = new Vector2(r.X, r.Y),
                P1 = new Vector2(r.XMax, r.Y),
                P2 = new Vector2(r.XMax, r.YMax),
                P3 = new Vector2(r.X, r.YMax),
                Uv2 = Vector2.One,
                Color = color,
                Clip = clip,
            }
        );
}
