using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Lines its children up, top to bottom or left to right, with padding and spacing. Children take their preferred
/// length along the line; across it they fill the group or keep their size and align.
/// </summary>
public sealed class UIStack : Component, ILayoutGroup
{
    private readonly List<UIRect> _children = new();

    public StackDirection Direction { get; set; } = StackDirection.Vertical;
    public Padding Padding { get; set; }
    public float Spacing { get; set; }
    public ChildAlign ChildAlign { get; set; } = ChildAlign.TopLeft;

    /// <summary>Children fill the group across the line (width of a vertical stack).</summary>
    public bool StretchAcross { get; set; } = true;

    /// <summary>Children take their preferred length along the line; otherwise they keep their size.</summary>
    public bool SizeAlong { get; set; } = true;

    public Vector2 Preferred(UIRect self)
    {
        UILayout.Children(self, _children);
        bool vertical = Direction == StackDirection.Vertical;
        float along = 0f,
            across = 0f;
        for (int i = 0; i < _children.Count; i++)
        {
            Vector2 p = SizeOf(_children[i]);
            along += vertical ? p.Y : p.X;
            across = MathF.Max(across, vertical ? p.X : p.Y);
        }
        if (_children.Count > 1)
            along += Spacing * (_children.Count - 1);
        var pad = Padding;
        return vertical
            ? new Vector2(across + pad.Horizontal, along + pad.Vertical)
            : new Vector2(along + pad.Horizontal, across + pad.Vertical);
    }

    public void Arrange(UIRect self)
    {
        UILayout.Children(self, _children);
        bool vertical = Direction == StackDirection.Vertical;
        Vector2 size = self.Size;
        var pad = Padding;
        float innerW = size.X - pad.Horizontal,
            innerH = size.Y - pad.Vertical;
        float total = 0f;
        for (int i = 0; i < _children.Count; i++)
        {
            Vector2 p = SizeOf(_children[i]);
            total += vertical ? p.Y : p.X;
        }
        if (_children.Count > 1)
            total += Spacing * (_children.Count - 1);
        Vector2 f = UILayout.Fractions(ChildAlign);
        float cursor = vertical ? pad.Top + (innerH - total) * f.Y : pad.Left + (innerW - total) * f.X;
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            Vector2 s = SizeOf(child);
            if (vertical)
            {
                if (StretchAcross)
                    s.X = innerW;
                float x = pad.Left + (innerW - s.X) * f.X;
                UILayout.PlaceTopLeft(child, x, cursor, s);
                cursor += s.Y + Spacing;
            }
            else
            {
                if (StretchAcross)
                    s.Y = innerH;
                float y = pad.Top + (innerH - s.Y) * f.Y;
                UILayout.PlaceTopLeft(child, cursor, y, s);
                cursor += s.X + Spacing;
            }
        }
    }

    private Vector2 SizeOf(UIRect child) => SizeAlong ? UILayout.Preferred(child) : child.Size;
}
