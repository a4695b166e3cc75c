/*
 * Breaks a string into measured lines and turns them into glyph rectangles ready to draw. Build
 * settles the pixel size, breaks the text, decides how many lines are shown, then aligns and emits
 * each one, shortening it where an ellipsis is needed. Measure stops after the breaking step and
 * reports only a size. Build, Measure and the size search refill the same line list, so it holds
 * the lines of the latest break. Coordinates grow upwards from the bottom of the box.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.UI.Text;

/// <summary>
/// Lines and placed glyphs of a text in a box of pixels: word wrap, explicit newlines, alignment, overflow with an
/// optional ellipsis and best-fit shrinking. Reused between builds; building again allocates nothing once warm.
/// </summary>
public sealed class TextLayout
{
    private readonly List<Line> _lines = new();
    private readonly List<PlacedGlyph> _glyphs = new();

    /// <summary>The glyphs to draw, in text order.</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;

    public int LineCount => _lines.Count;

    /// <summary>The pixel size used (smaller than asked when the text was shrunk to fit).</summary>
    public int PixelSize { get; private set; }

    /// <summary>Width of the widest line and height of all lines, in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>True when lines were dropped or shortened to fit.</summary>
    public bool Truncated { get; private set; }

    /// <summary>The size the text wants: its widest line and all its lines, wrapped at <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(string text, in TextSettings s, float maxWidth = float.PositiveInfinity)
    {
        // Breaking replaces the stored lines but leaves Glyphs, PixelSize and Size from the last
        // Build.
        BreakLines(text, s.Font, s.PixelSize, s.Wrap ? maxWidth : float.PositiveInfinity);
        return new Vector2(WidestLine(), BlockHeight(s.Font, s.PixelSize, s.LineSpacing, _lines.Count));
    }

    public void Build(string text, in TextSettings s, float boxWidth, float boxHeight)
    {
        _glyphs.Clear();
        Truncated = false;
        int size = Math.Max(1, s.PixelSize);
        if (s.ShrinkToFit)
            size = FitSize(text, s, boxWidth, boxHeight);
        PixelSize = size;
        Font font = s.Font;
        float wrapWidth = s.Wrap ? boxWidth : float.PositiveInfinity;
        // FitSize leaves the lines of the last size it tried, which need not be the size it
        // returned, so the text is broken again.
        BreakLines(text, font, size, wrapWidth);
        float lineHeight = font.LineHeight(size) * s.LineSpacing;
        float ascent = font.Ascent(size);
        int shown = _lines.Count;
        if (s.Overflow == TextOverflow.Ellipsis)
        {
            // At least one line stays, however low the box is; the extra half pixel keeps a tiny
            // excess from dropping a line.
            while (shown > 1 && BlockHeight(font, size, s.LineSpacing, shown) > boxHeight + 0.5f)
                shown--;
            if (shown < _lines.Count)
                Truncated = true;
        }
        float block = BlockHeight(font, size, s.LineSpacing, shown);
        // Top edge of the block, measured up from the box's bottom: a box of 100 and a block of 40
        // give 100, 70 or 40.
        float top = s.Vertical switch
        {
            VerticalAlign.Top => boxHeight,
            VerticalAlign.Middle => (boxHeight + block) * 0.5f,
            _ => block,
        };
        float widest = 0;
        for (int li = 0; li < shown; li++)
        {
            var line = _lines[li];
            bool lastShown = li == shown - 1;
            bool ellipsis =
                s.Overflow == TextOverflow.Ellipsis
                && (lastShown && shown < _lines.Count || line.Width > boxWidth + 0.5f);
            float width = line.Width;
            int end = line.End;
            if (ellipsis)
            {
                end = EllipsisCut(text, font, size, line, boxWidth, out width);
                Truncated = true;
            }
            widest = MathF.Max(widest, width);
            float x = s.Horizontal switch
            {
                HorizontalAlign.Left => 0f,
                HorizontalAlign.Center => (boxWidth - width) * 0.5f,
                _ => boxWidth - width,
            };
            float baseline = top - ascent - li * lineHeight;
            float penX = Emit(text, font, size, line.Start, end, x, baseline);
            if (ellipsis)
                EmitEllipsis(font, size, penX, baseline, end);
        }
        Size = new Vector2(widest, block);
    }

    /// <summary>
    /// Binary search for the largest size that fits, which relies on smaller sizes fitting whenever
    /// a larger one does. If no tried size fits, the lower bound is returned untested, so the text
    /// may still overflow.
    /// </summary>
    private int FitSize(string text, in TextSettings s, float boxWidth, float boxHeight)
    {
        int lo = Math.Max(1, Math.Min(s.MinPixelSize, s.PixelSize)),
            hi = Math.Max(1, s.PixelSize);
        while (lo < hi)
        {
            // Rounds up so that the range shrinks: with 10 and 11 left, mid is 11, whereas 10
            // would repeat for ever once it fits.
            int mid = (lo + hi + 1) / 2;
            BreakLines(text, s.Font, mid, s.Wrap ? boxWidth : float.PositiveInfinity);
            bool fits =
                BlockHeight(s.Font, mid, s.LineSpacing, _lines.Count) <= boxHeight + 0.5f
                && WidestLine() <= boxWidth + 0.5f;
            if (fits)
                lo = mid;
            else
                hi = mid - 1;
        }
        return lo;
    }

    /// <summary>
    /// One ascent and one descent plus the steps between baselines: ascent 12, descent 4, line
    /// height 20 and spacing 1 make 56 for three lines.
    /// </summary>
    private static float BlockHeight(Font font, int size, float spacing, int lines) =>
        lines == 0 ? 0f : font.Ascent(size) + font.Descent(size) + (lines - 1) * font.LineHeight(size) * spacing;

    private float WidestLine()
    {
        float w = 0;
        for (int i = 0; i < _lines.Count; i++)
            w = MathF.Max(w, _lines[i].Width);
        return w;
    }

    /// <summary>
    /// Splits greedily in one pass. With 10-pixel characters, no kerning and a limit of 50, "abc
    /// defg" overflows at e, breaks at the space and gives "abc" (30) and "defg" (40). Line ends
    /// are exclusive, and empty text still yields one line of width 0.
    /// </summary>
    private void BreakLines(string text, Font font, int size, float maxWidth)
    {
        _lines.Clear();
        int lineStart = 0;
        float width = 0;
        int prev = 0;
        int lastSpace = -1;
        float widthAtSpace = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int at = i;
            int cp = Font.CodepointAt(text, ref i);
            if (cp == '\n')
            {
                _lines.Add(new Line(lineStart, at, width));
                lineStart = i + 1;
                width = 0;
                prev = 0;
                lastSpace = -1;
                continue;
            }
            var (index, advance) = font.Metrics(cp, size);
            float adv = font.Kerning(prev, index, size) + advance;
            // A space never triggers a wrap; the width before it is saved because the space is
            // dropped if the line breaks there.
            if (cp == ' ')
            {
                lastSpace = at;
                widthAtSpace = width;
            }
            else if (width + adv > maxWidth && at > lineStart)
            {
                // Breaks at the line's last space and remeasures the word fragment carried over;
                // without a space it cuts before the current character, which the test above
                // allows only once the line holds something.
                if (lastSpace >= lineStart)
                {
                    _lines.Add(new Line(lineStart, lastSpace, widthAtSpace));
                    lineStart = lastSpace + 1;
                    width = MeasureRange(text, font, size, lineStart, at);
                }
                else
                {
                    _lines.Add(new Line(lineStart, at, width));
                    lineStart = at;
                    width = 0;
                }
                lastSpace = -1;
                prev = 0;
                adv = advance;
            }
            width += adv;
            prev = index;
        }
        _lines.Add(new Line(lineStart, text.Length, width));
    }

    private static float MeasureRange(string text, Font font, int size, int start, int end)
    {
        float w = 0;
        int prev = 0;
        for (int i = start; i < end; i++)
        {
            var (index, advance) = font.Metrics(Font.CodepointAt(text, ref i), size);
            w += font.Kerning(prev, index, size) + advance;
            prev = index;
        }
        return w;
    }

    /// <summary>
    /// Returns the exclusive end of the text kept and a width that includes the ellipsis. With
    /// 10-pixel characters, a 15-pixel ellipsis and a box of 100, 8 characters stay and the width
    /// is 95. If nothing fits, the ellipsis stands alone, even when wider than the box.
    /// </summary>
    private static int EllipsisCut(string text, Font font, int size, Line line, float boxWidth, out float width)
    {
        float dots = EllipsisWidth(font, size);
        int end = line.End;
        // Drop trailing characters until the rest and the ellipsis fit.
        while (end > line.Start)
        {
            float w = MeasureRange(text, font, size, line.Start, end);
            if (w + dots <= boxWidth + 0.5f)
            {
                // The ellipsis follows the last word, not a space.
                while (end > line.Start && text[end - 1] == ' ')
                    end--;
                w = MeasureRange(text, font, size, line.Start, end);
                width = w + dots;
                return end;
            }
            end--;
            // Landing on a low surrogate means half a pair was removed, so its other half goes
            // too.
            if (end > line.Start && char.IsLowSurrogate(text[end]))
                end--;
        }
        width = dots;
        return line.Start;
    }

    private static float EllipsisWidth(Font font, int size) =>
        font.HasCharacter('\u2026') ? font.Metrics('\u2026', size).Advance : 3f * font.Metrics('.', size).Advance;

    private void EmitEllipsis(Font font, int size, float penX, float baseline, int charIndex)
    {
        if (font.HasCharacter('\u2026'))
        {
            Place(font.GetGlyph('\u2026', size), penX, baseline, charIndex);
            return;
        }
        var dot = font.GetGlyph('.', size);
        for (int k = 0; k < 3; k++)
            Place(dot, penX + k * dot.Advance, baseline, charIndex);
    }

    /// <summary>
    /// The pen stays fractional and Place rounds each glyph on its own, so rounding errors do not
    /// add up along a line. The returned pen is where an ellipsis starts.
    /// </summary>
    private float Emit(string text, Font font, int size, int start, int end, float x, float baseline)
    {
        float pen = x;
        int prev = 0;
        for (int i = start; i < end; i++)
        {
            int at = i;
            var g = font.GetGlyph(Font.CodepointAt(text, ref i), size);
            pen += font.Kerning(prev, g.Index, size);
            Place(g, pen, baseline, at);
            pen += g.Advance;
            prev = g.Index;
        }
        return pen;
    }

    private void Place(in Glyph g, float pen, float baseline, int charIndex)
    {
        if (g.Page == null)
            return;
        _glyphs.Add(
            new PlacedGlyph
            {
                X = (int)MathF.Round(pen) + g.Left,
                Y = (int)MathF.Round(baseline) + g.Bottom,
                Width = g.Width,
                Height = g.Height,
                Page = g.Page,
                Uv = g.Uv,
                CharIndex = charIndex,
            }
        );
    }

    private readonly record struct Line(int Start, int End, float Width);
}
