/*
 * Places immediate-mode widgets with a stack of groups, each a row or a column with a cursor.
 * ResetLayout puts a screen-sized column at the bottom, the Open methods push a group, and Next
 * hands out rectangles by advancing the top group's cursor. A group's size is known only when it
 * closes, so CloseGroup then claims the space in the parent and stores the size for the box
 * OpenGroup draws in a later pass. Each open needs its matching close, and the calls have to keep
 * their order for ids to match between passes.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.UI.Immediate;

public sealed partial class ImmediateGui
{
    /// <summary>
    /// Slot 0 is the screen's own group, which leaves room for 31 nested ones.
    /// </summary>
    private readonly Group[] _groups = new Group[32];
    /// <summary>
    /// Sizes by group id, left alone by ResetLayout because the next pass needs them.
    /// </summary>
    private readonly Dictionary<int, Vector2> _groupSizes = new();
    private readonly List<WindowArea> _windows = new();
    private readonly List<WindowArea> _lastWindows = new();
    private int _depth;
    private int _windowId;
    private int _idCounter;

    // Widgets are known by the order they are called in, within their window.
    private int NextId() => (_windowId * 7919) ^ (++_idCounter * 31 + 17);

    private void ResetLayout()
    {
        _depth = 0;
        _groups[0] = new Group(new Rect(0, 0, ScreenSize.X, ScreenSize.Y), false, 0);
        _windowId = 0;
        _idCounter = 0;
        _clipDepth = 0;
    }

    /// <summary>The next rectangle of the current group: full width in a column, the given width in a row.</summary>
    public Rect Next(float width, float height)
    {
        RequirePass();
        // Group is a struct, so it is taken by reference; changes to a copy would be lost.
        ref var g = ref _groups[_depth];
        float spacing = g.Count > 0 ? Style.Spacing : 0f;
        Rect r;
        // With a spacing of 4, widgets 50 and 30 wide start at 0 and 54 and leave the cursor at
        // 84. Scroll shifts the rectangle but not the cursor, so measured sizes do not depend on
        // it.
        if (g.Horizontal)
        {
            float w = width >= 0f ? width : 80f;
            r = new Rect(g.Area.X + g.Cursor + spacing, g.Area.Y - g.Scroll, w, height);
            g.Cursor += spacing + w;
            g.Extent = MathF.Max(g.Extent, height);
        }
        else
        {
            float w = width >= 0f ? width : g.Area.Width;
            r = new Rect(g.Area.X, g.Area.Y + g.Cursor + spacing - g.Scroll, w, height);
            g.Cursor += spacing + height;
            g.Extent = MathF.Max(g.Extent, w);
        }
        g.Count++;
        return r;
    }

    /// <summary>Empty space in the current group, in gui units.</summary>
    public void Gap(float units)
    {
        RequirePass();
        ref var g = ref _groups[_depth];
        // Count stays as it is, so a gap before the first widget brings no extra spacing.
        g.Cursor += units;
    }

    /// <summary>Starts a fixed area whose widgets run top to bottom.</summary>
    public void OpenArea(Rect r)
    {
        Push(new Group(r, false, 0));
    }

    /// <summary>
    /// Only pops: an area has a fixed place, so it takes no space in the group around it.
    /// </summary>
    public void CloseArea() => Pop();

    /// <summary>Starts a column inside the current group; with <paramref name="boxed"/> it sits on a box.</summary>
    public void OpenColumn(bool boxed = false) => OpenGroup(false, boxed);

    public void CloseColumn() => CloseGroup();

    public void OpenRow(bool boxed = false) => OpenGroup(true, boxed);

    public void CloseRow() => CloseGroup();

    private void OpenGroup(bool horizontal, bool boxed)
    {
        RequirePass();
        int id = NextId();
        ref var parent = ref _groups[_depth];
        float spacing = parent.Count > 0 ? Style.Spacing : 0f;
        float pad = boxed ? Style.Padding : 0f;
        // The side that depends on the content is still unknown and starts at 0. The origin has to
        // match the one Next works out in CloseGroup, spacing included.
        Rect area = parent.Horizontal
            ? new Rect(parent.Area.X + parent.Cursor + spacing, parent.Area.Y - parent.Scroll, 0f, parent.Area.Height)
            : new Rect(parent.Area.X, parent.Area.Y + parent.Cursor + spacing - parent.Scroll, parent.Area.Width, 0f);
        // The box is drawn before the children, with the size stored at an earlier close; a group
        // not yet measured gets none.
        if (boxed && _groupSizes.TryGetValue(id, out var last))
            Fill(new Rect(area.X, area.Y, parent.Horizontal ? last.X : area.Width, last.Y), Style.Box, true);
        var inner = new Rect(area.X + pad, area.Y + pad, MathF.Max(0f, area.Width - 2 * pad), area.Height);
        Push(new Group(inner, horizontal, id) { Padding = pad });
    }

    private void CloseGroup()
    {
        var g = Pop();
        float pad = g.Padding;
        // With padding 8, a column of two widgets 20 high, 4 apart and at most 100 wide measures
        // 116 by 60.
        Vector2 size = g.Horizontal
            ? new Vector2(g.Cursor + 2 * pad, g.Extent + 2 * pad)
            : new Vector2(g.Extent + 2 * pad, g.Cursor + 2 * pad);
        _groupSizes[g.Id] = size;
        ref var parent = ref _groups[_depth];
        // The parent has not moved since the group opened, so this claims the same spot. In a
        // column, -1 takes the full width.
        Next(parent.Horizontal ? size.X : -1f, size.Y);
    }

    private void Push(Group g)
    {
        RequirePass();
        if (_depth + 1 >= _groups.Length)
            throw new InvalidOperationException("Immediate-mode groups are nested too deeply.");
        _groups[++_depth] = g;
    }

    private Group Pop()
    {
        if (_depth == 0)
            throw new InvalidOperationException("An immediate-mode group was ended that was never begun.");
        return _groups[_depth--];
    }

    /// <summary>True when the mouse may act on a widget of the current window (no other window lies above it).</summary>
    private bool MouseReaches()
    {
        // Goes from the last window to the first and lets the first hit decide; where no window is
        // hit, only widgets outside windows (id 0) get the mouse.
        for (int i = _lastWindows.Count - 1; i >= 0; i--)
        {
            if (_lastWindows[i].Rect.Contains(_mouse))
                return _lastWindows[i].Id == _windowId;
        }
        return _windowId == 0;
    }

    private struct Group
    {
        public Group(Rect area, bool horizontal, int id)
        {
            Area = area;
            Horizontal = horizontal;
            Id = id;
            Cursor = 0f;
            Extent = 0f;
            Count = 0;
            Scroll = 0f;
            Padding = 0f;
        }

        public Rect Area;
        public bool Horizontal;
        public int Id;
        /// <summary>
        /// Length used along the group's direction, spacing and gaps included; Extent is the
        /// largest size across it.
        /// </summary>
        public float Cursor;
        public float Extent;
        public int Count;
        public float Scroll;
        public float Padding;
    }

    private readonly record struct WindowArea(int Id, Rect Rect);
}
