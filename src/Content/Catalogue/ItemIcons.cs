using Engine.UI;
using Game.Economy.Items;

namespace Content.Catalogue;

/// <summary>The drawn icon of each catalogue item.</summary>
public static class ItemIcons
{
    public static Sprite? For(int id, ItemsTypes kind, string name) => null;
}
