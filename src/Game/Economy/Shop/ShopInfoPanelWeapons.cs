/*
 * Adds a weapon's figures to the base panel: two gauges scaled by the static extremes in
 * GameItemWeapon, two texts and the ammunition row. ShowAmmo also remembers the category and tile
 * that sell the ammunition, and JumpToAmmoBuying later opens them through ShopManager.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;
using Game.Weapons;

namespace Game.Economy.Shop;

/// <summary>The weapon panel: damage and attack speed against the catalogue's best, defence ignorance, the damage
/// type, and the ammunition it fires with a way to buy it.</summary>
public sealed class ShopInfoPanelWeapons : ShopInfoPanel
{
    public UISlider? DamageSlider;
    public UISlider? AttackSpeedSlider;
    public UIText? DefenceIgnorenceText;
    public UIText? DamageTypeText;
    public UIText? AmmoTypeText;
    public SceneObject? AmmoTypeContainer;
    public UIImage? AmmoTypeImage;
    public ShopCategory? ammoCategory;
    public ShopItem? ammoShopItem;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        // The pattern also fails for a weapon item whose Weapon is null, so the code below can use
        // weapon without a check.
        if (item is not GameItemWeapon { Weapon: Weapon weapon })
        {
            Log.Warning("Пытался показать инфо оружия для неизвестного типа предмета.");
            return;
        }
        if (DamageSlider != null)
            Gauge(DamageSlider, GameItemWeapon.maxDamage, System.MathF.Min(weapon.Damage, GameItemWeapon.maxDamage));
        // Speed is the inverse of the delay, so a faster weapon fills more: with a best delay of
        // 0.1 the scale ends at 10, and a weapon with a delay of 0.5 stands at 2. A delay of zero
        // or less would break the division, so the slider is then left as it was.
        if (AttackSpeedSlider != null && GameItemWeapon.minAttackDelay > 0f && weapon.AttackDelay > 0f)
            Gauge(AttackSpeedSlider, 1f / GameItemWeapon.minAttackDelay, 1f / weapon.AttackDelay);
        if (DefenceIgnorenceText != null)
            DefenceIgnorenceText.Text =
                "Defence Ignorence: " + (weapon.DefenceIgnorence * 100f).ToString(CultureInfo.InvariantCulture) + "%";
        if (DamageTypeText != null)
            DamageTypeText.Text = "DamageType: " + weapon.WeaponDamageType;
        ShowAmmo(weapon.AmmoType);
    }

    /// <summary>Shows the ammunition kind's tile (a control of the panel).</summary>
    public void JumpToAmmoBuying() => ShopManager.Instance?.ShowTile(ammoCategory, ammoShopItem);

    private void ShowAmmo(AmmoTypes type)
    {
        AmmoTypeContainer?.SetActive(type != AmmoTypes.None);
        // Cleared before the early return, so that a weapon without ammunition does not keep the
        // previous weapon's tile as the target of JumpToAmmoBuying.
        ammoCategory = null;
        ammoShopItem = null;
        if (type == AmmoTypes.None)
            return;
        if (AmmoTypeText != null)
            AmmoTypeText.Text = type.ToString();
        GameItemAmmo? ammo = ShopManager.Instance?.GetShopItemByType<GameItemAmmo>(
            ItemsTypes.PatronContainer,
            new object[] { type },
            out ammoCategory,
            out ammoShopItem
        );
        if (ammo != null && AmmoTypeImage != null)
            AmmoTypeImage.Sprite = ammo.ShopVariables.ItemIcon;
    }

    private static void Gauge(UISlider slider, float max, float value)
    {
        slider.Min = 0f;
        slider.Max = max;
        slider.SetValueQuietly(value);
    }
}
