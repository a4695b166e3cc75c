/*
 * Draws a frame's debug lines in a single call from a vertex buffer that is refilled each time.
 * MakeLineBuffers has to run first, as it creates the GL objects; DrawLines then packs the lines
 * into a CPU array, uploads the used part and draws it. GrowLines resizes array and buffer
 * together, so one capacity describes both.
 */
using System;
using Engine.Desktop.Gpu;
using Engine.Rendering;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopGraphicsDevice
{
    private uint _lineVao;
    private uint _lineVbo;
    /// <summary>
    /// Counted in lines, not vertices or floats.
    /// </summary>
    private int _lineCapacity;
    private float[] _lineData = new float[0];

    private void MakeLineBuffers()
    {
        uint id;
        Gl.GenVertexArrays(1, &id);
        _lineVao = id;
        Gl.GenBuffers(1, &id);
        _lineVbo = id;
        Gl.BindVertexArray(_lineVao);
        Gl.BindBuffer(GlConst.ArrayBuffer, _lineVbo);
        GrowLines(1024);
        Gl.BindVertexArray(0);
    }

    /// <summary>
    /// The line vertex array must be bound by the caller, because the attribute pointers are
    /// recorded in whichever one is bound.
    /// </summary>
    private void GrowLines(int lines)
    {
        _lineCapacity = lines;
        // A line is two vertices of 7 floats, position then colour: 28 bytes a vertex, with colour
        // at byte 12.
        _lineData = new float[lines * 14];
        Gl.BindBuffer(GlConst.ArrayBuffer, _lineVbo);
        Gl.BufferData(GlConst.ArrayBuffer, _lineData.Length * 4, null, GlConst.StreamDraw);
        Gl.EnableVertexAttribArray(0);
        Gl.VertexAttribPointer(0, 3, GlConst.Float, 0, 28, 0);
        Gl.EnableVertexAttribArray(3);
        Gl.VertexAttribPointer(3, 4, GlConst.Float, 0, 28, 12);
    }

    private void DrawLines(CameraFrame f)
    {
        ReadOnlySpan<DebugLine> lines = f.Lines;
        if (lines.Length == 0)
            return;
        Gl.BindVertexArray(_lineVao);
        // At least doubling keeps reallocation rare as the count creeps up.
        if (lines.Length > _lineCapacity)
            GrowLines(Math.Max(lines.Length, _lineCapacity * 2));
        float[] a = _lineData;
        for (int i = 0; i < lines.Length; i++)
        {
            DebugLine l = lines[i];
            int o = i * 14;
            a[o] = l.A.X;
            a[o + 1] = l.A.Y;
            a[o + 2] = l.A.Z;
            a[o + 3] = l.Color.R;
            a[o + 4] = l.Color.G;
            a[o + 5] = l.Color.B;
            a[o + 6] = l.Color.A;
            a[o + 7] = l.B.X;
            a[o + 8] = l.B.Y;
            a[o + 9] = l.B.Z;
            a[o + 10] = l.Color.R;
            a[o + 11] = l.Color.G;
            a[o + 12] = l.Color.B;
            a[o + 13] = l.Color.A;
        }
        Gl.BindBuffer(GlConst.ArrayBuffer, _lineVbo);
        fixed (float* p = a)
            Gl.BufferSubData(GlConst.ArrayBuffer, 0, lines.Length * 56, p);
        _lines.Use();
        _lines.Set(U.uViewProj, f.View.ViewProjection);
        SetGrade(_lines, f);
        Gl.Enable(GlConst.Blend);
        Gl.BlendFuncSeparate(GlConst.SrcAlpha, GlConst.OneMinusSrcAlpha, GlConst.One, GlConst.OneMinusSrcAlpha);
        Gl.DepthMask(0);
        Gl.DrawArrays(GlConst.Lines, 0, lines.Length * 2);
        _calls++;
        Gl.DepthMask(1);
        Gl.Disable(GlConst.Blend);
    }
}
