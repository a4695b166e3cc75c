/*
 * Lays an element's children out in equal cells and reports the size they take. Measuring and
 * arranging each gather the children afresh through UILayout and derive the columns from the
 * element's current width, so neither relies on the other having run. Arranging then writes each
 * child's rect, cell size included.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Places its children in cells of one size, row by row from the top-left, with padding and spacing.</summary>
public sealed class UIGrid : Component, ILayoutGroup
{
    /// <summary>
    /// Scratch list, cleared and refilled on every Preferred or Arrange call.
    /// </summary>
    private readonly List<UIRect> _children = new();

    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public Padding Padding { get; set; }

    /// <summary>Cells a row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public ChildAlign ChildAlign { get; set; } = ChildAlign.TopLeft;

    public Vector2 Preferred(UIRect self)
    {
        UILayout.Children(self, _children);
        int cols = ColumnsFor(self.Size.X);
        int n = _children.Count;
        // Rounds up so a part-filled last row counts: 7 children in 3 columns give 9 / 3 = 3.
        int rows = n == 0 ? 0 : (n + cols - 1) / cols;
        int usedCols = Math.Min(cols, Math.Max(n, 1));
        var pad = Padding;
        float w = usedCols * CellSize.X + Math.Max(0, usedCols - 1) * Spacing.X + pad.Horizontal;
        float h = rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y + pad.Vertical;
        // With automatic columns the current width is the minimum, so fitting to a few children
        // cannot shrink the element.
        return new Vector2(Columns > 0 ? w : MathF.Max(w, self.Size.X), h);
    }

    public void Arrange(UIRect self)
    {
        UILayout.Children(self, _children);
        Vector2 size = self.Size;
        var pad = Padding;
        int cols = ColumnsFor(size.X);
        int n = _children.Count;
        int rows = n == 0 ? 0 : (n + cols - 1) / cols;
        int usedCols = Math.Min(cols, Math.Max(n, 1));
        float gridW = usedCols * CellSize.X + Math.Max(0, usedCols - 1) * Spacing.X;
        float gridH = rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        Vector2 f = UILayout.Fractions(ChildAlign);
        // The alignment fraction shares out the leftover space; it is negative when the grid
        // overflows.
        float x0 = pad.Left + (size.X - pad.Horizontal - gridW) * f.X;
        float y0 = pad.Top + (size.Y - pad.Vertical - gridH) * f.Y;
        for (int i = 0; i < n; i++)
        {
            int col = i % cols,
                row = i / cols;
            UILayout.PlaceTopLeft(
                _children[i],
                x0 + col * (CellSize.X + Spacing.X),
                y0 + row * (CellSize.Y + Spacing.Y),
                CellSize
            );
        }
    }

    private int ColumnsFor(float width)
    {
        if (Columns > 0)
            return Columns;
        float inner = width - Padding.Horizontal;
        // A row has one gap fewer than cells, hence the added spacing: width 320, cells 100,
        // spacing 10 give 330 / 110 = 3.
        int fit = (int)MathF.Floor((inner + Spacing.X) / (CellSize.X + Spacing.X));
        // At least one column, since callers divide by the result.
        return Math.Max(1, fit);
    }
}
