using Engine.Scenes;
using Game.Camera;
using Game.Camera.Effects;
using Game.Core;
using Game.Economy;
using Game.Input;
using Game.Vehicles;
using Game.Weapons;

namespace Game.Player;

// What the player asks of the stats, the camera, the weapons, the vehicles and the HUD.
public sealed partial class Player
{
    /// <summary>The player's upgradable stats; its stamina is the player's stamina.</summary>
    public StatsManager stats = new();
    private PlayerInteractionsManager? playerInteractionsManager;
    private CameraMode? mode;

    public CharacterStat? Stamina => stats.stamina;

    public WeaponController? WeaponController => weaponController ??= GetComponent<WeaponController>();

    /// <summary>One stack of the rounds of the gun in hand for the reserve (help accepted for an empty gun).</summary>
    public void AddAmmoForCurrentWeapon()
    {
        if (WeaponController?.CurrentWeapon is RangedWeapon gun)
            AmmoManager.Instance?.AddAmmo(gun.AmmoType);
    }

    private bool InVehicle
    {
        get
        {
            playerInteractionsManager ??= PlayerInteractionsManager.Instance;
            return playerInteractionsManager != null && playerInteractionsManager.inVehicle;
        }
    }

    private void InitStats()
    {
        stats.Init();
        UpdateStats(true);
    }

    /// <summary>Reads the stats again: after equipping and after an upgrade.</summary>
    public void UpdateStats(bool resetCurrent)
    {
        float h = StatOr(StatsList.Health, Health.Max);
        Health.Setup(resetCurrent ? h : Health.Current, h);
        Health.RegenPerSecond = StatOr(StatsList.HealthRegeneration, Health.RegenPerSecond);
        StaminaPerFlySprint = StatOr(StatsList.SuperFlySprintStaminaCost, StaminaPerFlySprint);
        Defence.SetValue(DamageType.Bullet, stats.GetPlayerStat(StatsList.BulletsDefence));
        Defence.SetValue(DamageType.Energy, stats.GetPlayerStat(StatsList.EnergyDefence));
        Defence.SetValue(DamageType.Explosion, stats.GetPlayerStat(StatsList.ExplosionsDefence));
        stats.UpdateStats(resetCurrent);
        animController?.UpdatePlayerStats();
        // The melee upgrades live on the weapons: without this a raised melee damage waits for the next equip.
        WeaponController?.UpdatePlayerStats();
    }

    /// <summary>The weapon is the one in his hands: a gun asks before it reloads.</summary>
    public bool CheckIsPlayerWeapon(Weapon weapon) =>
        WeaponController != null && WeaponController.CheckIsThisWeaponControllerWeapon(weapon);

    public void ShowWeapon() => WeaponController?.ShowWeapon();

    // A stat the list lacks leaves the template's value: a player without a stat table must not start dead.
    private float StatOr(StatsList stat, float fallback) =>
        stats.upgradeValues.GetStatMas(stat) != null ? stats.GetPlayerStat(stat) : fallback;

    private bool HoldsRangedWeapon() => WeaponController?.CurrentWeapon is RangedWeapon;

    // The stamina help offer of the adverts is not in the game; the offer counts as made.
    /// <summary>Offers the tired player his stamina back, once per body; false while no one makes offers.</summary>
    private static bool OfferStamina()
    {
        Game.UI.Ads.AdsTestManager? offers = Game.UI.Ads.AdsTestManager.Instance;
        if (offers == null)
            return false;
        offers.OfferAssistance(Game.UI.Ads.HelpfullAdsType.Stamina, null);
        return true;
    }

    private void RefreshCameraMode() => mode = CameraManager.Instance?.GetCurrentCameraMode();

    private void SetCameraConfig(string config) => mode?.SetCameraConfigMode(config);

    // The camera settings and the sprint hum of the state just entered.
    private void EnterState(MoveState prev, AttackState a)
    {
        switch (state)
        {
            case MoveState.Default:
                SetCameraConfig("Default");
                break;
            case MoveState.Aim:
            case MoveState.FlyAim:
                if (a.RangedAttackState != RangedAttackState.None)
                    SetCameraConfig("Aim");
                else if (a.MeleeAttackState != MeleeAttackState.None)
                    SetCameraConfig("MeleeAim");
                break;
            case MoveState.Crouch:
                SetCameraConfig("Crouch");
                break;
            case MoveState.Sprint:
                SetCameraConfig("Sprint");
                SprintShake? shake = EffectManager.Instance?.Create<SprintShake>();
                if (shake != null)
                {
                    shake.Loop = true;
                    shake.Play();
                }
                break;
            case MoveState.Fly:
                SetCameraConfig("SuperFly");
                break;
            case MoveState.FlySprint:
                SetCameraConfig("SuperFlySprint");
                break;
        }
        if (prev == MoveState.Sprint)
            StopSprintShake();
    }

    private static void StopSprintShake() => EffectManager.Instance?.GetComponent<SprintShake>()?.Stop();

    private void UpdateControlsPanel(MoveState prev)
    {
        if (prev != MoveState.Fly && state == MoveState.Fly)
            Controls.SetControlsSubPanel(ControlsType.Character, 1);
        else if (prev != MoveState.Default && state == MoveState.Default)
            Controls.SetControlsSubPanel(ControlsType.Character, 0);
    }

    private void UpdateNearWallsCamera()
    {
        bool near = animController != null && animController.FlyNearWalls;
        if (near && !nearWalls)
        {
            SetCameraConfig("SuperFlyNearWalls");
            nearWalls = true;
        }
        else if (!near && nearWalls)
        {
            SetCameraConfig(state == MoveState.FlySprint ? "SuperFlySprint" : "SuperFly");
            nearWalls = false;
        }
    }

    private void PlayFallEffect(float impactVelocity)
    {
        Fall? fall = EffectManager.Instance?.Create<Fall>();
        if (fall == null)
            return;
        fall.ImpactVelocity = impactVelocity;
        fall.Play();
    }
}
