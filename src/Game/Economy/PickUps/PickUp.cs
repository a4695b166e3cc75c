using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;

namespace Game.Economy.PickUps;

/// <summary>
/// A small pooled thing lying in the city that the player collects by touching it. It spins, goes back to its
/// pool when its sector is switched off, and when taken applies its effect and returns.
/// </summary>
public class PickUp : Component, ITriggerEnterHandler
{
    /// <summary>The child that spins.</summary>
    public Transform? RotateCenter;
    public SlowUpdateProc? slowUpdateProc;

    /// <summary>Seconds between checks of the sector.</summary>
    public const float SectorCheckPeriod = 2f;

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(CheckSector, SectorCheckPeriod);

    protected override void OnStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    // A fixed step per frame, as the pick-ups have always turned.
    protected override void OnFrame() => RotateCenter?.Rotate(Vector3.Up, 1f, Space.Self);

    public void OnTriggerEnter(Collider other)
    {
        if (IsTakenBy(other))
            TakePickUp();
    }

    /// <summary>The effect; every kind applies its own and then calls this.</summary>
    public virtual void TakePickUp()
    {
        PickUpManager.Instance.OnTakedPickup(this);
        ReturnPickup();
    }

    public void ReturnPickup()
    {
        if (!PoolManager.HasInstance || !PoolManager.Instance.ReturnToPool(SceneObject))
            SceneObject.Destroy(SceneObject);
    }

    private void CheckSector()
    {
        if (SectorManager.HasInstance && !SectorManager.Instance.IsInActiveSector(Transform.Position))
            ReturnPickup();
    }

    private static bool IsTakenBy(Collider other) => PickUpTakers.IsPlayer(other);
}
