using Game.Camera.Effects;
using Game.Core.Sound;
using Game.Economy;
using Game.Player;
using Game.UI;
using PlayerBody = Game.Player.Player;

namespace Game.Weapons;

// The holder's links to the player, his upgrades, the camera's kick and the HUD's way back to the menu.
public sealed partial class WeaponController
{
    /// <summary>The player on this object, absent for other characters.</summary>
    public PlayerBody? player;

    private bool OwnerIsPlayer => Owner != null && Owner is PlayerBody;

    private void BindPlayer() => player = GetComponent<PlayerBody>();

    private void FollowGameSoundVolume()
    {
        SoundMangerss? binder = GetComponent<SoundMangerss>();
        if (binder != null)
            binder.IsInGameSound = true;
    }

    private void SubscribeExitToMenu()
    {
        UIGame? hud = UIGame.Instance;
        if (hud != null)
            hud.OnExitInMenu += OnExitToMenu;
    }

    protected override void OnDestroy()
    {
        UIGame? hud = UIGame.Instance;
        if (hud != null)
            hud.OnExitInMenu -= OnExitToMenu;
    }

    /// <summary>Leaving for the menu: the default player's gun returns its cartridge to the stored reserve.</summary>
    public void OnExitToMenu()
    {
        PlayerManager? pm = PlayerManager.Instance;
        if (pm != null && player != null && player == pm.DefaulPlayer)
            currentWeapon?.DeInit();
    }

    /// <summary>Kicks the camera on the player's shots.</summary>
    public void MakeShotFireKick(float kickPower)
    {
        if (!OwnerIsPlayer)
            return;
        EffectManager? effects = EffectManager.Instance;
        if (effects == null)
            return;
        FireKick kick = effects.Create<FireKick>();
        kick.KickAngle = kickPower;
        kick.Play();
    }

    /// <summary>The player's melee upgrades: the damage multiplier, and the melee slot's attack speed.</summary>
    public void UpdatePlayerStats()
    {
        if (player == null || player.IsTransformer)
            return;
        meleeWeaponDamageMultipler = WeaponRules.PlayerStat(StatsList.MeleeWeaponDamage);
        if (WeaponSet.Slots.Length > 1 && WeaponSet.Slots[1].WeaponInstance is MeleeWeapon melee)
        {
            float speed = WeaponRules.PlayerStat(StatsList.MeleeWeaponAttackSpeed);
            if (speed > melee.meleeWeaponPlayerAttackSpeed)
            {
                melee.UpdateDelay(speed);
                melee.meleeWeaponPlayerAttackSpeed = speed;
            }
        }
    }
}
