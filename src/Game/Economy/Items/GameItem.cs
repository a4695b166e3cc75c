using Engine.Scenes;

namespace Game.Economy.Items;

/// <summary>
/// Anything the player can own. Its ID is the key of every stored reference to it (bought records, loadout,
/// rewards, daily bonus); 0 is never an item. Each kind adds its behaviour through the virtual members.
/// </summary>
public class GameItem : Component
{
    public int ID;
    public ItemsTypes Type = ItemsTypes.None;
    public ShopVariables ShopVariables = new();
    public PreviewVariables PreviewVariables = new();

    public virtual bool CanBeBought => true;

    public virtual bool CanBeEquiped => true;

    /// <summary>Once, when the catalogue is built.</summary>
    public virtual void Init() { }

    /// <summary>When the shop shows the item.</summary>
    public virtual void UpdateItem() { }

    /// <summary>After every grant that changed the bought record.</summary>
    public virtual void OnBuy() { }

    /// <summary>Whether this is the item that a set of kind-specific parameters describes.</summary>
    public virtual bool SameParametrWithOther(object[] parametrs) => false;

    public override string ToString() => ShopVariables.Name.Length > 0 ? ShopVariables.Name : Name;
}
