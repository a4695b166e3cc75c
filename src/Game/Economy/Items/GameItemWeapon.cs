using Game.Weapons;

namespace Game.Economy.Items;

/// <summary>A weapon for sale; the catalogue keeps the strongest damage and the quickest attack for the shop's bars.</summary>
public class GameItemWeapon : GameItem
{
    public const float DamageLimit = 300f;

    /// <summary>The weapon component of the weapon's template.</summary>
    public Weapon? Weapon;

    public static float maxDamage;
    public static float minAttackDelay;

    public override void Init()
    {
        if (Weapon == null)
            return;
        if (Weapon.Damage > maxDamage)
            maxDamage = Weapon.Damage;
        if (maxDamage > DamageLimit)
            maxDamage = DamageLimit;
        if (minAttackDelay == 0f)
            minAttackDelay = Weapon.AttackDelay;
        if (minAttackDelay != 0f && minAttackDelay > Weapon.AttackDelay)
            minAttackDelay = Weapon.AttackDelay;
    }

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs.Length > 0 && ReferenceEquals(parametrs[0], Weapon);
}
