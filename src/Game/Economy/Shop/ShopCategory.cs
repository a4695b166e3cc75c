using Engine.Scenes;

namespace Game.Economy.Shop;

/// <summary>A category button; its item heads the category and its container scrolls the category's tiles.</summary>
public sealed class ShopCategory : ShopElement
{
    /// <summary>A scroll view whose "Viewport/Content" holds the tiles.</summary>
    public SceneObject? Container;

    public override void OnClick() => ShopManager.Instance?.ChangeCategory(this);

    public override void SetUP()
    {
        base.SetUP();
        Container?.SetActive(false);
    }

    /// <summary>The object that holds the tiles (first child of the container's first child).</summary>
    public Transform? Content
    {
        get
        {
            if (Container == null || Container.Transform.ChildCount == 0)
                return null;
            Transform viewport = Container.Transform.GetChild(0);
            return viewport.ChildCount > 0 ? viewport.GetChild(0) : null;
        }
    }
}
