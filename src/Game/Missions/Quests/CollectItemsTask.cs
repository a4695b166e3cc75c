/*
 * Counts quest items picked up from fallen members of one faction and moves the quest on when
 * there are enough. Starting sets up two marker searches, one for matching pickups and one for
 * living members of the faction. A kill in that faction spawns a pooled pickup tied to this task,
 * and the pickup event for it raises the count. The searches live in searchGo, which Finished
 * destroys, so they last only while the task is current.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.Serialization;
using Game.Core;
using Game.Economy.PickUps;
using Game.Missions;
using Game.Missions.Achievements;
using Game.Missions.Search;
using Game.Player;
using Game.Population;
using Game.Population.Status;

namespace Game.GlobalComponent.Qwest;

/// <summary>Take items that members of a faction drop when they are put down; dying loses what was taken.</summary>
public class CollectItemsTask : BaseTask
{
    public int InitialCountToCollect;
    public QwestPickupType PickupType;
    public Faction TargetFaction;
    public int MarksCount = 2;
    public string MarksTypeNPC = "Kill";
    public string MarksTypePickUp = "Pickup";

    [NotStored]
    private int itemsCollected;

    [NotStored]
    private SceneObject? searchGo;

    public int Collected => itemsCollected;

    public override void TaskStart()
    {
        searchGo = TaskSearch.Create(GetType().Name);
        // The filters below capture these copies, so a search keeps the type and faction the task
        // had when it started.
        QwestPickupType wanted = PickupType;
        Faction faction = TargetFaction;
        TaskSearch.Add(
            searchGo,
            new SearchProcess<QuestPickUp>(p => p.type == wanted)
            {
                countMarks = MarksCount,
                markType = MarksTypePickUp,
            }
        );
        TaskSearch.Add(
            searchGo,
            new SearchProcess<HumanoidStatusNPC>(n => n.Faction == faction && !n.Dead)
            {
                countMarks = MarksCount,
                markType = MarksTypeNPC,
            }
        );
        base.TaskStart();
        itemsCollected = 0;
    }

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        // Only the victim's faction decides; the killer is not looked at, so a reported kill by
        // someone else drops an item too.
        if (npcFaction != TargetFaction)
            return;
        GameEventManager bus = GameEventManager.Instance;
        // The first registered pickup of the wanted type serves as the template; when there is
        // none, the kill drops nothing.
        QuestPickUp? template = null;
        foreach (QuestPickUp p in bus.questPickUps)
        {
            if (p.type == PickupType)
            {
                template = p;
                break;
            }
        }
        if (template == null)
            return;
        QuestPickUp pick = PoolManager.Instance.GetFromPool(template);
        PoolManager.Instance.AddBeforeReturnEvent(pick, _ => pick.DeInit());
        pick.Transform.SetParent(bus.Transform, true);
        // Ties the drop to this task, since PickedQwestItemEvent ignores pickups that carry
        // another one.
        pick.RelatedTask = this;
        Vector2 spread = RandomSource.Shared.InsideUnitCircle();
        // The drop lands up to one unit aside and one unit up: a kill at (10, 0, 5) with spread
        // (0.5, -0.5) puts it at (10.5, 1, 4.5).
        pick.Transform.Position = new Vector3(position.X + spread.X, position.Y + 1f, position.Z + spread.Y);
    }

    public override void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask relatedTask)
    {
        if (relatedTask != this || pickupType != PickupType)
            return;
        itemsCollected++;
        // With a goal of 3 the third pickup moves on; a goal of 0 still needs one pickup, because
        // the check runs only here.
        if (itemsCollected >= InitialCountToCollect)
            MoveOn();
    }

    public override void PlayerDeadEvent(SuicideAchievment.DethType type)
    {
        itemsCollected = 0;
        MoveBack();
    }

    public override string TaskStatus() =>
        TaskText + "\nItem collected " + itemsCollected + "/" + InitialCountToCollect;

    public override void Finished()
    {
        TaskSearch.Destroy(ref searchGo);
        base.Finished();
    }
}
