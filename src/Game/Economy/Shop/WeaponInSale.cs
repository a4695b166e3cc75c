/*
 * Holds plain data for one displayed weapon: its identity, scene objects and combat figures, with
 * separate prices for weapon and bullets.
 */
using Engine.Scenes;
using Game.Weapons;

namespace Game.Economy.Shop;

/// <summary>One weapon on the ammunition counter's display.</summary>
public sealed class WeaponInSale
{
    public WeaponNameList WeaponName = WeaponNameList.None;
    public WeaponArchetype WeaponArchetype;
    public SceneObject? WeaponObject;
    public SceneObject? BulletsObject;
    public float Damage;
    public float AttackSpeed;
    public int Price;
    public int BulletPrice;
}
