/*
 * Turns combo events from the manager into running buffs. OnCombo first checks that combos are
 * allowed and that the event concerns the linked weapon, then updates the combo meter and starts
 * the buffs of each trigger whose threshold is reached. The shared state is comboAllowed together
 * with stopCDTime: a finisher or DisallowCombo sets both, and AutoAllowCombo, run each frame,
 * lifts the block once the time has passed.
 */
using Engine.Scenes;
using Game.Economy.Shop;
using Game.Player;
using static Game.Weapons.Combos.ComboManager;

namespace Game.Weapons.Combos;

/// <summary>
/// Starts combo buffs when a combo reaches a trigger's threshold: weapon-dependent controllers listen to the weapon
/// combo of their own weapon, the others to the overall combo. A finisher ends the controller's other buffs and
/// blocks its combos for the finisher's duration.
/// </summary>
public sealed partial class SpecialWeaponComboController : Component
{
    /// <summary>The buffs a combo starts from a multiplier on.</summary>
    public sealed class ComboEffectTrigger
    {
        public int ComboTriggerMultiplier;
        public BaseComboEffect[] ComboEffects = System.Array.Empty<BaseComboEffect>();
    }

    public bool DebugLog;
    public bool WeaponDependent = true;
    public Weapon? LinkedWeapon;
    public ComboEffectTrigger[] comboEffectTriggers = System.Array.Empty<ComboEffectTrigger>();
    public bool comboAllowed = true;
    /// <summary>
    /// Game time at which the block ends; 0 means no timed block is pending.
    /// </summary>
    public float stopCDTime;

    private ComboManager? manager;

    protected override void OnStart()
    {
        manager = ComboManager.Instance;
        if (manager != null)
        {
            // The scope decides which event is heard, so a controller joins just one of the two.
            if (WeaponDependent)
                manager.WeaponComboEvent += OnCombo;
            else
                manager.OverallComboEvent += OnCombo;
        }
        if (WeaponDependent && LinkedWeapon == null)
        {
            LinkedWeapon = GetComponent<Weapon>();
            if (LinkedWeapon == null)
            {
                // stopCDTime stays 0 here, so AutoAllowCombo does not lift this block by itself.
                comboAllowed = false;
                if (DebugLog)
                    Log.Error("Не выставленно комбо-оружие! Комбо заблокированно!");
            }
        }
        SubscribePlayer();
    }

    protected override void OnDestroy()
    {
        if (manager == null)
            return;
        // Removing a handler that was not added does nothing, so both events can be left without
        // checking which one was joined.
        manager.WeaponComboEvent -= OnCombo;
        manager.OverallComboEvent -= OnCombo;
    }

    public void OnCombo(ComboPlayerInfoManager info)
    {
        // The weapon test applies to weapon-dependent controllers alone. Passing it also
        // guarantees that LinkedWeapon is set, which MeterName relies on.
        if (
            !comboAllowed
            || WeaponDependent && (LinkedWeapon == null || info.WeaponNameInList != LinkedWeapon.WeaponNameInList)
        )
        {
            manager?.UpdateComboMeter(0, "", true, this);
            return;
        }
        manager?.UpdateComboMeter(info.ComboMultiplier, MeterName(info), false, this);
        for (int i = 0; i < comboEffectTriggers.Length; i++)
        {
            ComboEffectTrigger t = comboEffectTriggers[i];
            // Thresholds are minimums, not exact matches: with triggers at 3 and 5, a multiplier
            // of 4 starts the first, and 6 starts both, again on each further event.
            if (t.ComboTriggerMultiplier > info.ComboMultiplier)
                continue;
            for (int j = 0; j < t.ComboEffects.Length; j++)
            {
                BaseComboEffect buff = t.ComboEffects[j];
                if (buff.IsFinisher)
                {
                    // StopAllEffects also stops the finisher itself, so it has to come before the
                    // StartEffect call below.
                    StopAllEffects();
                    comboAllowed = false;
                    // A finisher of 8 seconds started at time 100 blocks combos until the first
                    // frame at or after 108.
                    stopCDTime = Time.Now + buff.EffectDuration;
                }
                buff.StartEffect(info);
            }
        }
    }

    private string MeterName(ComboPlayerInfoManager info)
    {
        if (!WeaponDependent)
            return Caption(info.WeaponNameInList);
        return string.IsNullOrEmpty(LinkedWeapon!.Name) ? Caption(LinkedWeapon.WeaponNameInList) : LinkedWeapon.Name;
    }

    private string Caption(WeaponNameList weapon) => manager != null ? manager.CaptionOf(weapon) : weapon.ToString();

    protected override void OnFrame() => AutoAllowCombo();

    public void AutoAllowCombo()
    {
        if (stopCDTime == 0f || Time.Now < stopCDTime)
            return;
        comboAllowed = true;
        // Back to 0 so that the reset below runs once per block and not on every later frame.
        stopCDTime = 0f;
        manager?.ResetWeaponCombo();
        manager?.UpdateComboMeter(0, "", true, this);
    }

    public void DisallowCombo(float cooldown)
    {
        comboAllowed = false;
        stopCDTime = Time.Now + cooldown;
    }

    public void StopAllEffects()
    {
        for (int i = 0; i < comboEffectTriggers.Length; i++)
        {
            BaseComboEffect[] buffs = comboEffectTriggers[i].ComboEffects;
            for (int j = 0; j < buffs.Length; j++)
                buffs[j].StopEffect();
        }
    }
}
