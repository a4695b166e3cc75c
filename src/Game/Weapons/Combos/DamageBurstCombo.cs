namespace Game.Weapons.Combos;

/// <summary>Raises its weapon's damage by a share of the damage it had at start, per stack.</summary>
public sealed class DamageBurstCombo : ComboManager.BaseComboEffect
{
    /// <summary>Percent of the original damage per stack.</summary>
    public float DamagePercentPerStack = 10f;
    public Weapon? linkedWeapon;
    public float originalDamage;

    protected override void StartUp()
    {
        base.StartUp();
        linkedWeapon = GetComponent<SpecialWeaponComboController>()?.LinkedWeapon;
        if (linkedWeapon != null)
            originalDamage = linkedWeapon.Damage;
    }

    protected override void AddStackEffect() =>
        SetDamage(originalDamage + DamagePercentPerStack * originalDamage * currStacks / 100f);

    protected override void ClearStacksEffects() => SetDamage(originalDamage);

    private void SetDamage(float damage)
    {
        if (linkedWeapon is MeleeWeapon melee)
            melee.SetDamage(damage);
        else if (linkedWeapon != null)
            linkedWeapon.Damage = damage;
    }
}
