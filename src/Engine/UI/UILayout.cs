using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Shared helpers of the layout groups: which children take part, their preferred sizes, and placing one.</summary>
public static class UILayout
{
    /// <summary>The active children's rects that a layout places, in sibling order.</summary>
    public static void Children(UIRect parent, List<UIRect> into)
    {
        into.Clear();
        var t = parent.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject;
            if (!child.ActiveSelf)
                continue;
            var r = child.GetComponent<UIRect>();
            if (r == null)
                continue;
            var item = child.GetComponent<UILayoutItem>();
            if (item != null && item.Enabled && item.LeftOut)
                continue;
            into.Add(r);
        }
    }

    /// <summary>
    /// The size an element wants: its layout item's overrides, else its layout group's, else its graphic's, else
    /// its current size.
    /// </summary>
    public static Vector2 Preferred(UIRect r)
    {
        var obj = r.SceneObject;
        Vector2 size = r.Size;
        Vector2? content = null;
        for (int i = 0; i < obj.ComponentCount; i++)
        {
            var c = obj.GetComponentAt(i);
            if (!c.Enabled)
                continue;
            if (c is ILayoutGroup g)
            {
                content = g.Preferred(r);
                break;
            }
            if (content == null && c is UIGraphic gr)
                content = gr.PreferredSize;
        }
        if (content is Vector2 v)
            size = v;
        var item = obj.GetComponent<UILayoutItem>();
        if (item != null && item.Enabled)
        {
            if (item.Width >= 0f)
                size.X = item.Width;
            if (item.Height >= 0f)
                size.Y = item.Height;
        }
        return size;
    }

    /// <summary>Puts a child's rect with its top-left corner at (x, y) below the parent's top-left, at a size.</summary>
    public static void PlaceTopLeft(UIRect child, float x, float y, Vector2 size)
    {
        Vector2 pivot = child.Pivot;
        var anchor = new Vector2(0f, 1f);
        var pos = new Vector2(x + pivot.X * size.X, -y - (1f - pivot.Y) * size.Y);
        if (child.AnchorMin != anchor || child.AnchorMax != anchor)
        {
            child.AnchorMin = anchor;
            child.AnchorMax = anchor;
        }
        if (!child.SizeOffset.Equals(size))
            child.SizeOffset = size;
        if (!child.AnchoredPosition.Equals(pos))
            child.AnchoredPosition = pos;
    }

    /// <summary>Fractions (0 left or top, 1 right or bottom) of an alignment.</summary>
    public static Vector2 Fractions(ChildAlign a) =>
        a switch
        {
            ChildAlign.TopLeft => new Vector2(0f, 0f),
            ChildAlign.Top => new Vector2(0.5f, 0f),
            ChildAlign.TopRight => new Vector2(1f, 0f),
            ChildAlign.Left => new Vector2(0f, 0.5f),
            ChildAlign.Center => new Vector2(0.5f, 0.5f),
            ChildAlign.Right => new Vector2(1f, 0.5f),
            ChildAlign.BottomLeft => new Vector2(0f, 1f),
            ChildAlign.Bottom => new Vector2(0.5f, 1f),
            _ => new Vector2(1f, 1f),
        };
}
