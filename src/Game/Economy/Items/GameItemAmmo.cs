using Engine.Scenes;
using Game.Weapons;

namespace Game.Economy.Items;

/// <summary>Ammunition: its reserve is kept in the coin record under this item's ID.</summary>
public class GameItemAmmo : GameItem
{
    public AmmoTypes AmmoType = AmmoTypes.None;
    public Template? ammoPrefab;

    public override void Init() => AmmoManager.Instance?.CreateContainer(this, AmmoType);

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs.Length > 0 && parametrs[0] is AmmoTypes t && t == AmmoType;
}
