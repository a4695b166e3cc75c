/*
 * Counts the player's kills through the entity manager's event and moves the quest on at the
 * required number. Starting raises the shared MassacreTaskActive flag, lends and locks the weapon,
 * subscribes to kills and creates the search marks. Finished undoes these steps, guarded by the
 * running flag, because a start can be refused. Police relations, pursuit and ragdolls are settled
 * in OnPlayerKill after the move, so they apply only to a completed massacre and not to one left
 * another way.
 */
using Engine.Scenes;
using Engine.Serialization;
using Game.Economy.Items;
using Game.Missions;
using Game.Missions.Search;
using Game.Player;
using Game.Population;
using Game.Population.Factions;
using Game.Traffic;
using Game.Vehicles;
using Game.Vehicles.Status;
using Game.Weapons;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// Put down a number of people, with a given weapon when the task names one: the weapon is lent for the task and
/// locked in, and no vehicle may be taken meanwhile. The police forget the spree when it is over.
/// </summary>
public class MassacreTask : BaseTask
{
    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public string MarksTypeNPC = "Kill";
    public int MarksCount = 5;

    [NotStored]
    private int currVictimsCount;

    /// <summary>
    /// The ID that EquipWeapon returned when the weapon was lent; ReturnWeapon uses it to put the
    /// earlier weapon back.
    /// </summary>
    [NotStored]
    private int defaultWeaponID;

    /// <summary>
    /// Slot holding the lent weapon, or -1 when nothing was lent, in which case ReturnWeapon
    /// touches neither the lock nor the slots.
    /// </summary>
    [NotStored]
    private int lentSlot = -1;

    [NotStored]
    private bool running;

    [NotStored]
    private SceneObject? searchGo;

    public int Victims => currVictimsCount;

    public override void TaskStart()
    {
        PlayerManager? players = PlayerManager.Instance;
        // Only the default player can begin; otherwise nothing is set up and running stays false.
        if (players == null || !players.PlayerIsDefault)
            return;
        base.TaskStart();
        GameEventManager.Instance.MassacreTaskActive = true;
        running = true;
        LendWeapon(players);
        EntityManager.Instance.PlayerKillEvent += OnPlayerKill;
        searchGo = TaskSearch.Create(GetType().Name);
        TaskSearch.Add(searchGo, new SearchProcess<HitEntity> { countMarks = MarksCount, markType = MarksTypeNPC });
    }

    private void LendWeapon(PlayerManager players)
    {
        lentSlot = -1;
        if (ItemsManager.Instance?.GetItem(WeaponItemID) is not GameItemWeapon item || item.Weapon == null)
            return;
        WeaponController? weapons = players.DefaulPlayer?.BodyWeaponController;
        if (weapons == null)
            return;
        // The slot is chosen by the weapon's type, and without a fitting slot the massacre goes on
        // with the player's own weapons.
        int slot = weapons.WeaponSet.FirstSlotOfType(WeaponController.GetTargetSlot(item.Weapon));
        if (slot < 0)
            return;
        defaultWeaponID = weapons.EquipWeapon(item, slot, true);
        // Recorded only after the weapon is equipped, so an early return above leaves -1 and
        // nothing to give back.
        lentSlot = slot;
        weapons.ChooseSlot(slot);
        weapons.LockWeponSet();
    }

    private void OnPlayerKill(HitEntity victim)
    {
        // Destroyed vehicles raise the same event but are not victims.
        if (victim is VehicleStatus)
            return;
        currVictimsCount++;
        if (currVictimsCount < RequiredVictimsCount)
            return;
        // MoveOn runs Finished first, which unsubscribes this handler and zeroes the count, so a
        // later kill cannot complete the task twice.
        MoveOn();
        // Passing the negated current value cancels it: a relation of -6 is changed by 6, which
        // brings it to 0.
        if (FactionsManager.HasInstance)
            FactionsManager.Instance.ChangePlayerRelations(
                Faction.Police,
                -FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)
            );
        if (TrafficManager.HasInstance)
            TrafficManager.Instance.CalmDownCops();
        PlayerInteractionsManager? access = PlayerInteractionsManager.Instance;
        if (access != null)
            EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(access.GetPlayerPosition(), 100f);
    }

    public override string TaskStatus() => TaskText + "\nKilled  " + currVictimsCount + "/" + RequiredVictimsCount;

    public override void Finished()
    {
        base.Finished();
        // Only what the start did is undone: a massacre that never began leaves the weapons alone.
        if (!running)
            return;
        running = false;
        GameEventManager.Instance.MassacreTaskActive = false;
        ReturnWeapon();
        currVictimsCount = 0;
        EntityManager.Instance.PlayerKillEvent -= OnPlayerKill;
        TaskSearch.Destroy(ref searchGo);
    }

    private void ReturnWeapon()
    {
        if (lentSlot < 0)
            return;
        WeaponController? weapons = PlayerManager.Instance?.DefaulPlayer?.BodyWeaponController;
        if (weapons == null)
            return;
        // The set was locked when the weapon was lent, so it is unlocked before the slot is
        // changed.
        weapons.UnlockWeponSet();
        weapons.UnEquipWeapon(lentSlot);
        // If the stored ID does not lead to a weapon item, the slot is left empty.
        if (ItemsManager.Instance?.GetItem(defaultWeaponID) is GameItemWeapon previous)
            weapons.EquipWeapon(previous, lentSlot, false);
        lentSlot = -1;
    }
}
