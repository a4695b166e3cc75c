/*
 * Stands in for the driver as the target of hits on his seat. Init binds it to a DummyDriver or to
 * the player and copies that one's values. OnHit then drops what armour stops, passes the player's
 * hits on to the player and takes a dummy's itself, and OnDie kills the bound driver and returns
 * the box to the pool.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Factions;

namespace Game.Population.Driving;

/// <summary>
/// The hit box of whoever sits at a vehicle's wheel, seated non-player driver or the player. It carries the driver's
/// health, defence and faction, shields him inside an armoured vehicle and, when it dies, kills him in the seat.
/// </summary>
public sealed class DriverStatus : HitEntity
{
    private DummyDriver? dummyDriver;
    private HitEntity? playerScript;
    private bool inArmoredVehicle;

    public bool IsPlayer => playerScript != null;

    public bool InArmoredVehicle => inArmoredVehicle;

    public DummyDriver? Dummy => dummyDriver;

    /// <summary>Takes the driver's values: a non-player driver's from its pedestrian's template, or the player's own.</summary>
    public void Init(SceneObject? originalDriverGO, bool Vulnerable)
    {
        // Everything is reset before the early returns, since a box from the pool may still hold
        // its last driver.
        Initialization(true);
        Dead = false;
        inArmoredVehicle = !Vulnerable;
        dummyDriver = null;
        playerScript = null;
        if (originalDriverGO == null)
            return;
        DummyDriver? dummy = originalDriverGO.GetComponent<DummyDriver>();
        if (dummy != null)
        {
            dummyDriver = dummy;
            HitEntity? authored = dummy.DriverTemplateStatus();
            if (authored != null)
                CopyFrom(authored);
            return;
        }
        HitEntity? player = PlayerOf(originalDriverGO);
        if (player != null)
        {
            playerScript = player;
            CopyFrom(player);
        }
    }

    private static HitEntity? PlayerOf(SceneObject obj) => obj.GetComponent<Player.Player>();

    /// <summary>
    /// Copies the health numbers, so later damage to this box does not lower those of the source.
    /// </summary>
    private void CopyFrom(HitEntity source)
    {
        Health.Max = source.Health.Max;
        Health.Current = source.Health.Current;
        Defence = source.Defence;
        Faction = source.Faction;
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPosition,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        // Armour stops all but Instant damage, except for a player who is a transformer. A stopped
        // hit does not reach the factions either.
        if (inArmoredVehicle && damageType != DamageType.Instant && !PlayerIsTransformer())
            return;
        if (owner != null && owner.Faction == Faction.Player && FactionsManager.HasInstance)
            FactionsManager.Instance.PlayerAttackHuman(this);
        // The player's own OnHit takes the damage, so the copied health here is left as it was.
        if (playerScript.Exists())
        {
            playerScript.OnHit(damageType, owner, damage, hitPosition, hitVector, defenceReduction);
            return;
        }
        base.OnHit(damageType, owner, damage, hitPosition, hitVector, defenceReduction);
    }

    private bool PlayerIsTransformer() => IsPlayer && Vehicles.PlayerInteractionsManager.IsPlayerTransformer();

    public override void OnDie()
    {
        // A second call would kill the driver and return the box to the pool twice.
        if (Dead)
            return;
        base.OnDie();
        if (IsPlayer)
            Vehicles.PlayerInteractionsManager.Instance?.DieInCar();
        else if (dummyDriver.Exists())
            dummyDriver.DriverDie();
        // Comes last, because the driver has to be told while this box still belongs to him.
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(SceneObject);
    }
}
