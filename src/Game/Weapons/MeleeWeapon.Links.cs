using Game.Economy;
using Game.Player;
using PlayerBody = Game.Player.Player;

namespace Game.Weapons;

// The melee weapon's links to the player: his attack-speed upgrade and the alarm of his swings.
public partial class MeleeWeapon
{
    /// <summary>The owner when it is the player.</summary>
    public PlayerBody? player;

    private void BindPlayer() => player = WeaponOwner as PlayerBody ?? FindOwner() as PlayerBody;

    /// <summary>The player's attack-speed upgrade, or 0 for other owners.</summary>
    private float PlayerAttackSpeed() => player != null ? WeaponRules.PlayerStat(StatsList.MeleeWeaponAttackSpeed) : 0f;

    /// <summary>Raises the attack speed to the player's upgrade; it only ever rises.</summary>
    public void UpdateStats(PlayerBody owner)
    {
        float speed = WeaponRules.PlayerStat(StatsList.MeleeWeaponAttackSpeed);
        if (speed > meleeWeaponPlayerAttackSpeed)
        {
            UpdateDelay(speed);
            meleeWeaponPlayerAttackSpeed = speed;
        }
    }

    /// <summary>The player's swings alert the characters round the weapon.</summary>
    public void HitAlarm()
    {
        if (player != null)
            EntityManager.Instance.OverallAlarm(player, null, Transform.Position, AlarmRange);
    }
}
