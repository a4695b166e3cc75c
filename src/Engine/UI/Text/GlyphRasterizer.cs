using System;
using System.Collections.Generic;

namespace Engine.UI.Text;

/// <summary>
/// Turns an outline into an anti-aliased coverage bitmap. Each edge adds its signed area to the cells it crosses;
/// a running sum along each row then gives the covered fraction of every pixel, exact for straight edges.
/// </summary>
public sealed class GlyphRasterizer
{
    private float[] _acc = Array.Empty<float>();
    private int _w,
        _h,
        _stride;

    /// <summary>
    /// Rasterises edges given in pixels (x right, y down, origin at the bitmap's top-left) into <paramref name="coverage"/>,
    /// one byte a pixel, rows from the top.
    /// </summary>
    public void Rasterize(List<OutlineEdge> edges, int width, int height, byte[] coverage)
    {
        _w = width;
        _h = height;
        _stride = width + 2;
        int need = _stride * height;
        if (_acc.Length < need)
            _acc = new float[need];
        Array.Clear(_acc, 0, need);
        foreach (var e in edges)
        {
            if (!e.IsCurve)
            {
                AddLine(e.X0, e.Y0, e.X1, e.Y1);
                continue;
            }
            // Flatten: enough pieces that each stays within a small fraction of a pixel of the curve.
            float ddx = e.X0 - 2 * e.Cx + e.X1,
                ddy = e.Y0 - 2 * e.Cy + e.Y1;
            float dev = MathF.Sqrt(ddx * ddx + ddy * ddy);
            int n = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(dev * 6f)), 1, 32);
            float px = e.X0,
                py = e.Y0;
            for (int i = 1; i <= n; i++)
            {
                float t = i / (float)n,
                    u = 1 - t;
                float x = u * u * e.X0 + 2 * u * t * e.Cx + t * t * e.X1;
                float y = u * u * e.Y0 + 2 * u * t * e.Cy + t * t * e.Y1;
                AddLine(px, py, x, y);
                px = x;
                py = y;
            }
        }
        for (int y = 0; y < height; y++)
        {
            float sum = 0;
            int row = y * _stride;
            for (int x = 0; x < width; x++)
            {
                sum += _acc[row + x];
                float a = MathF.Min(1f, MathF.Abs(sum));
                coverage[y * width + x] = (byte)(a * 255f + 0.5f);
            }
        }
    }

    private void AddLine(float x0, float y0, float x1, float y1)
    {
        if (y0 == y1)
            return;
        float dir = 1f;
        if (y0 > y1)
        {
            (x0, x1) = (x1, x0);
            (y0, y1) = (y1, y0);
            dir = -1f;
        }
        float slope = (x1 - x0) / (y1 - y0);
        int rowStart = Math.Max(0, (int)MathF.Floor(y0));
        int rowEnd = Math.Min(_h - 1, (int)MathF.Ceiling(y1) - 1);
        for (int row = rowStart; row <= rowEnd; row++)
        {
            float ya = MathF.Max(y0, row),
                yb = MathF.Min(y1, row + 1);
            if (yb <= ya)
                continue;
            float xa = x0 + (ya - y0) * slope,
                xb = x0 + (yb - y0) * slope;
            AddRowPiece(row, xa, ya, xb, yb, dir);
        }
    }

    // One piece of an edge inside a single row: split it at cell borders, each part adds its area to its cell
    // and the rest of its height to the next cell, which the row sum carries to the right.
    private void AddRowPiece(int row, float xa, float ya, float xb, float yb, float dir)
    {
        int baseIndex = row * _stride;
        if (xa > xb)
        {
            (xa, xb) = (xb, xa);
            (ya, yb) = (yb, ya);
        }
        float height = yb - ya;
        float dx = xb - xa;
        float x = xa;
        while (true)
        {
            float cell = MathF.Floor(x);
            float next = MathF.Min(xb, cell + 1f);
            float part = dx > 1e-6f ? (next - x) / dx * height : height;
            float mid = (x + next) * 0.5f - cell;
            Deposit(baseIndex, (int)cell, MathF.Abs(part) * dir, mid);
            if (next >= xb)
                break;
            x = next;
        }
    }

    private void Deposit(int baseIndex, int cell, float d, float frac)
    {
        if (cell < 0)
        {
            _acc[baseIndex] += d;
            return;
        }
        if (cell >= _w)
            return;
        _acc[baseIndex + cell] += d * (1f - frac);
        _acc[baseIndex + cell + 1] += d * frac;
    }
}
