/*
 * Listens to the combo manager while the task is current and moves the quest on once a counted
 * combo reaches the goal. WeaponDependent picks which of two events is used, and Finished must
 * leave the same one, so the flag may not change while subscribed. OnCombo also drives the
 * on-screen meter.
 */
using Engine.Serialization;
using Game.Economy.Shop;
using Game.Weapons.Combos;

namespace Game.GlobalComponent.Qwest;

/// <summary>Reach a kill combo, with a given weapon or with any.</summary>
public class ComboTask : BaseTask
{
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    /// <summary>
    /// Best combo so far, for the status line only; it is not reset on start or finish, so it
    /// carries over to later runs.
    /// </summary>
    [NotStored]
    private int maxComboAchieved;

    /// <summary>
    /// Stays false when no combo manager existed at the start, so Finished then skips the
    /// unsubscribing and the meter.
    /// </summary>
    [NotStored]
    private bool subscribed;

    public override void TaskStart()
    {
        base.TaskStart();
        ComboManager? combos = ComboManager.Instance;
        if (combos == null)
            return;
        if (WeaponDependent)
            combos.WeaponComboEvent += OnCombo;
        else
            combos.OverallComboEvent += OnCombo;
        subscribed = true;
    }

    private void OnCombo(ComboManager.ComboPlayerInfoManager info)
    {
        ComboManager? combos = ComboManager.Instance;
        if (combos == null)
            return;
        // A combo with the wrong weapon blanks the meter and leaves the best value alone;
        // WeaponNameList.Any lets all weapons count.
        if (WeaponDependent && RequiredWeapon != WeaponNameList.Any && info.WeaponNameInList != RequiredWeapon)
        {
            combos.UpdateComboMeter(0, "", true);
            return;
        }
        combos.UpdateComboMeter(info.ComboMultiplier, combos.CaptionOf(info.WeaponNameInList), false);
        if (info.ComboMultiplier > maxComboAchieved)
            maxComboAchieved = info.ComboMultiplier;
        // Any counted combo at or above the goal passes, so a run after a failure can pass again.
        if (info.ComboMultiplier >= RequiredComboCount)
            MoveOn();
    }

    public override string TaskStatus() =>
        TaskText + "\nMax combo achieved with " + RequiredWeapon + ": X" + maxComboAchieved + "/" + RequiredComboCount;

    public override void Finished()
    {
        base.Finished();
        ComboManager? combos = ComboManager.Instance;
        if (combos == null || !subscribed)
            return;
        if (WeaponDependent)
            combos.WeaponComboEvent -= OnCombo;
        else
            combos.OverallComboEvent -= OnCombo;
        subscribed = false;
        combos.UpdateComboMeter(0, "", true);
    }
}
