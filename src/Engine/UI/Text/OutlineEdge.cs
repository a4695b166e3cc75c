namespace Engine.UI.Text;

/// <summary>One edge of a glyph outline: a line, or a quadratic curve through a control point.</summary>
public readonly struct OutlineEdge
{
    public readonly float X0,
        Y0,
        Cx,
        Cy,
        X1,
        Y1;
    public readonly bool IsCurve;

    private OutlineEdge(float x0, float y0, float cx, float cy, float x1, float y1, bool curve)
    {
        X0 = x0;
        Y0 = y0;
        Cx = cx;
        Cy = cy;
        X1 = x1;
        Y1 = y1;
        IsCurve = curve;
    }

    public static OutlineEdge Line(float x0, float y0, float x1, float y1) => new(x0, y0, 0, 0, x1, y1, false);

    public static OutlineEdge Quad(float x0, float y0, float cx, float cy, float x1, float y1) =>
        new(x0, y0, cx, cy, x1, y1, true);
}
