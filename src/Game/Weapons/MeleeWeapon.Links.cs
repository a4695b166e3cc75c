namespace Game.Weapons;

// The melee weapon's links to the player: his attack-speed stat and the alarm of his swings.
public partial class MeleeWeapon
{
    private void BindPlayer() { }

    /// <summary>The player's attack-speed stat, or 0 for other owners.</summary>
    private float PlayerAttackSpeed() => 0f;

    public void HitAlarm() { }
}
