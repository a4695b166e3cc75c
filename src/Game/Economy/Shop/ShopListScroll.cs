using System;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.Economy.Shop;

/// <summary>
/// Each time a category's list is shown, it opens on the selected tile's row (the top for the category's first
/// tile), never where the list was left. Sits on the container after its scroll view.
/// </summary>
public sealed class ShopListScroll : Component
{
    private UIScrollView? list;
    private bool settling;

    protected override void OnEnable()
    {
        list ??= GetComponent<UIScrollView>();
        settling = true;
    }

    // A list that has not been laid out since it was shown has no true bounds yet, and its scroll view may
    // spring it by a bogus overshoot: it is held in place until its viewport has been drawn once.
    protected override void OnLateFrame()
    {
        if (!settling || list?.Content == null)
            return;
        Hold(list, list.Content);
        if (list.Viewport == null || list.Viewport.IsShown)
            settling = false;
    }

    private static void Hold(UIScrollView list, UIRect content)
    {
        float y = SelectedRowOffset(list, content);
        if (content.AnchoredPosition.Y != y || content.AnchoredPosition.X != 0f)
            content.AnchoredPosition = new Vector2(0f, y);
        list.Halt();
    }

    /// <summary>How far down the list must be moved for the selected tile's row to show; 0 for the top rows.</summary>
    private static float SelectedRowOffset(UIScrollView list, UIRect content)
    {
        ShopItem? tile = ShopManager.Instance?.currentItem;
        UIGrid? grid = content.SceneObject.GetComponent<UIGrid>();
        if (tile == null || grid == null || grid.Columns <= 0 || tile.Transform.Parent != content.Transform)
            return 0f;
        int index = 0;
        for (int i = 0; i < content.Transform.ChildCount; i++)
        {
            Transform child = content.Transform.GetChild(i);
            if (child == tile.Transform)
                break;
            if (child.SceneObject.ActiveSelf)
                index++;
        }
        float row = grid.CellSize.Y + grid.Spacing.Y;
        float bottom = grid.Padding.Top + (index / grid.Columns) * row + grid.CellSize.Y + grid.Padding.Bottom;
        float view = list.Viewport?.Size.Y ?? 0f;
        return MathF.Max(0f, bottom - view);
    }
}
