using Engine.Maths;
using Engine.Scenes;
using Engine.Serialization;
using Game.Economy.Items;
using Game.Missions;
using Game.Missions.Achievements;
using Game.Missions.Dialogs;
using Game.Player;
using Game.Population;
using Game.UI;
using Game.Vehicles;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// One step of a quest. It starts when its quest makes it current, reacts to the events of the bus it cares about,
/// and moves its quest on (to <see cref="NextTask"/>) or back (to <see cref="PrevTask"/>); moving to no task finishes
/// the quest. Task objects are read from the quest list and reused by every run of their quest.
/// </summary>
public class BaseTask : IEvent
{
    /// <summary>The status line shown in the quest list.</summary>
    public string TaskText = "";
    public BaseTask? NextTask;
    public BaseTask? PrevTask;

    /// <summary>Seconds added to a timed quest's clock when this task becomes current.</summary>
    public float AdditionalTimer;

    /// <summary>Dialog text played when the task starts.</summary>
    public string DialogData = "";

    /// <summary>Dialog text played when the task finishes.</summary>
    public string EndDialogData = "";

    /// <summary>Where the player is guided; null when nowhere.</summary>
    [NotStored]
    protected Transform? Target;

    [NotStored]
    protected Qwest? CurrentQwest;

    public virtual void TaskStart() => OpeningDialog();

    /// <summary>The task's dialog, unless a massacre holds the player's attention.</summary>
    protected void OpeningDialog()
    {
        if (GameEventManager.Instance.TaskSelectionAvailable)
            StartDialog(DialogData);
    }

    public virtual void Init(Qwest qwest) => CurrentQwest = qwest;

    public virtual void Finished()
    {
        StartDialog(EndDialogData);
        Target = null;
    }

    public virtual void PlayerDeadEvent(SuicideAchievment.DethType type) { }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }

    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask relatedTask) { }

    public virtual void PointReachedEvent(Vector3 position, BaseTask task) { }

    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void PickUpCollectionEvent(string collectionName) { }

    public virtual void GetLevelEvent(int level) { }

    public virtual void GetShopEvent() { }

    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle) { }

    public virtual void BuyItemEvent(GameItem item) { }

    public virtual string TaskStatus() => TaskText;

    public virtual Transform? TaskTarget() => Target;

    /// <summary>The quest this task belongs to while it runs.</summary>
    public Qwest? Quest => CurrentQwest;

    protected void MoveOn() => CurrentQwest!.MoveToTask(NextTask);

    protected void MoveBack() => CurrentQwest!.MoveToTask(PrevTask);

    protected static void StartDialog(string? dialog)
    {
        if (!string.IsNullOrEmpty(dialog) && dialog.Length > Qwest.MinCharDialogLength)
            DialogManager.Instance.StartDialog(dialog);
    }
}
