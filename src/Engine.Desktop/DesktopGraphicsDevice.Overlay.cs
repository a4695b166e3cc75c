/*
 * Draws the 2D overlay over the window from one vertex buffer, in as few calls as the order of the
 * quads allows. MakeOverlayBuffers must run before DrawOverlay, which writes the quads as
 * triangles through WriteQuad and Vertex, uploads them once, then walks the list and hands each
 * run to DrawOverlayRun. GrowOverlay keeps the CPU array and the GPU buffer at the same capacity.
 * DrawOverlay switches depth testing and writing off for the pass and on again at its end.
 */
using System;
using Engine.Desktop.Gpu;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopGraphicsDevice
{
    private uint _overlayVao;
    private uint _overlayVbo;
    private float[] _overlayData = new float[0];
    private int _overlayCapacity;

    private void MakeOverlayBuffers()
    {
        uint id;
        Gl.GenVertexArrays(1, &id);
        _overlayVao = id;
        Gl.GenBuffers(1, &id);
        _overlayVbo = id;
        Gl.BindVertexArray(_overlayVao);
        GrowOverlay(1024);
        Gl.BindVertexArray(0);
    }

    /// <summary>
    /// Needs the overlay's vertex array bound, since that records the attribute layout. The old
    /// array is dropped without copying, so growth has to come before any quad is written.
    /// </summary>
    private void GrowOverlay(int quads)
    {
        _overlayCapacity = quads;
        // Six vertices of 8 floats make 48 floats a quad; at 32 bytes a vertex, position starts at
        // byte 0, texture coordinates at 8 and colour at 16.
        _overlayData = new float[quads * 6 * 8];
        Gl.BindBuffer(GlConst.ArrayBuffer, _overlayVbo);
        Gl.BufferData(GlConst.ArrayBuffer, _overlayData.Length * 4, null, GlConst.StreamDraw);
        Gl.EnableVertexAttribArray(0);
        Gl.VertexAttribPointer(0, 2, GlConst.Float, 0, 32, 0);
        Gl.EnableVertexAttribArray(2);
        Gl.VertexAttribPointer(2, 2, GlConst.Float, 0, 32, 8);
        Gl.EnableVertexAttribArray(3);
        Gl.VertexAttribPointer(3, 4, GlConst.Float, 0, 32, 16);
    }

    /// <summary>Texture coordinates that mark an untextured quad's vertices: the shader gives them white.</summary>
    private const float Untextured = -8f;

    /// <summary>
    /// Draws quads in order; runs sharing a texture and clip go in one call, cut by the clip rectangle. Untextured
    /// quads (panels, bars) join the run of whatever texture is bound, so text on a panel is one call, not one per
    /// word: on a rasteriser on the CPU each call costs more than a screenful of small quads.
    /// </summary>
    public void DrawOverlay(ScreenBatch batch, Vector2 screenSize)
    {
        ReadOnlySpan<ScreenQuad> quads = batch.Quads;
        if (quads.Length == 0)
            return;
        Gl.BindVertexArray(_overlayVao);
        if (quads.Length > _overlayCapacity)
            GrowOverlay(Math.Max(quads.Length, _overlayCapacity * 2));
        for (int i = 0; i < quads.Length; i++)
            WriteQuad(i, quads[i]);
        Gl.BindBuffer(GlConst.ArrayBuffer, _overlayVbo);
        fixed (float* p = _overlayData)
            Gl.BufferSubData(GlConst.ArrayBuffer, 0, quads.Length * 6 * 32, p);
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
        Gl.Viewport(0, 0, (int)Size.X, (int)Size.Y);
        Gl.Disable(GlConst.DepthTest);
        Gl.Disable(GlConst.CullFace);
        Gl.DepthMask(0);
        Gl.Enable(GlConst.Blend);
        Gl.BlendFuncSeparate(GlConst.SrcAlpha, GlConst.OneMinusSrcAlpha, GlConst.One, GlConst.OneMinusSrcAlpha);
        _overlay.Use();
        _overlay.Set(U.uScreen, screenSize);
        // Pixels are given in the overlay's size; the window may be drawn at another.
        int start = 0;
        Texture2D? texture = quads[0].Texture;
        // Runs one step past the end so that the last run is drawn too. With one clip and textures
        // none, A, none, B, the run adopts A at the second quad, keeps the third, and is drawn as
        // three quads when B arrives; B is drawn on the extra step.
        for (int i = 1; i <= quads.Length; i++)
        {
            if (i < quads.Length && quads[i].Clip == quads[start].Clip)
            {
                Texture2D? t = quads[i].Texture;
                if (t == null || t == texture)
                    continue;
                if (texture == null)
                {
                    texture = t;
                    continue;
                }
            }
            DrawOverlayRun(quads[start].Clip, texture, start, i - start, screenSize);
            start = i;
            texture = i < quads.Length ? quads[i].Texture : null;
        }
        Gl.Disable(GlConst.ScissorTest);
        Gl.Disable(GlConst.Blend);
        Gl.DepthMask(1);
        Gl.Enable(GlConst.DepthTest);
        Passes.Charge(PassTimes.Pass.Overlays);
    }

    private void DrawOverlayRun(Rect c, Texture2D? texture, int start, int count, Vector2 screenSize)
    {
        // A clip without width or height means no clipping, not an empty area.
        if (c.Width > 0f && c.Height > 0f)
        {
            // Scales overlay units to window pixels; the floor of 1 avoids dividing by zero.
            float sx = Size.X / MathF.Max(1f, screenSize.X),
                sy = Size.Y / MathF.Max(1f, screenSize.Y);
            // Rounding outward keeps partly covered edge pixels: at scale 1.5, a clip from 11 to
            // 21 becomes 16.5 to 31.5, hence 16 to 32.
            int x0 = (int)MathF.Floor(c.X * sx),
                y0 = (int)MathF.Floor(c.Y * sy);
            int x1 = (int)MathF.Ceiling(c.XMax * sx),
                y1 = (int)MathF.Ceiling(c.YMax * sy);
            Gl.Enable(GlConst.ScissorTest);
            Gl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
        else
            Gl.Disable(GlConst.ScissorTest);
        BindTexture(0, TextureFor(texture));
        Gl.DrawArrays(GlConst.Triangles, start * 6, count * 6);
        _calls++;
    }

    /// <summary>
    /// Splits the quad into triangles P0 P1 P2 and P0 P2 P3. Without a texture the marker replaces
    /// the quad's own coordinates, which is what lets it join a textured run unharmed.
    /// </summary>
    private void WriteQuad(int i, in ScreenQuad q)
    {
        int o = i * 48;
        bool plain = q.Texture == null;
        var none = new Vector2(Untextured, Untextured);
        Vector2 uv0 = plain ? none : q.Uv0,
            uv1 = plain ? none : q.Uv1,
            uv2 = plain ? none : q.Uv2,
            uv3 = plain ? none : q.Uv3;
        Vertex(o, q.P0, uv0, q.Color);
        Vertex(o + 8, q.P1, uv1, q.Color);
        Vertex(o + 16, q.P2, uv2, q.Color);
        Vertex(o + 24, q.P0, uv0, q.Color);
        Vertex(o + 32, q.P2, uv2, q.Color);
        Vertex(o + 40, q.P3, uv3, q.Color);
    }

    /// <summary>
    /// The offset counts floats, and the order written here must match the layout set in
    /// GrowOverlay.
    /// </summary>
    private void Vertex(int o, Vector2 p, Vector2 uv, Color c)
    {
        float[] a = _overlayData;
        a[o] = p.X;
        a[o + 1] = p.Y;
        a[o + 2] = uv.X;
        a[o + 3] = uv.Y;
        a[o + 4] = c.R;
        a[o + 5] = c.G;
        a[o + 6] = c.B;
        a[o + 7] = c.A;
    }
}
