/*
 * Routes gameplay events raised through GameEventManager.Event to their receivers. Each event
 * method wraps its arguments in a lambda and passes it to ByPass for quests, to ByByPass for
 * achievements, or to both in that order. The manager's lists are read anew on each call, so a
 * quest started or an achievement removed during one pass changes who hears the next. Delivery is
 * synchronous: the raiser gets control back after the last receiver has run.
 */
using Engine.Maths;
using Game.Economy.Items;
using Game.GlobalComponent.Qwest;
using Game.Missions.Achievements;
using Game.Player;
using Game.Population;
using Game.Vehicles;

namespace Game.Missions;

public sealed partial class GameEventManager
{
    /// <summary>
    /// The bus. Each event goes first to the current task of every active quest (only the timed quest's while one
    /// runs), then to every active achievement, by a fixed table. Both loops walk copies, so a receiver may finish
    /// its quest or leave the active achievements during delivery.
    /// </summary>
    public sealed class GameEvent : IEvent
    {
        public delegate void QwestAction(Qwest qwest);

        public delegate void AchievementAction(Achievement achievement);

        private readonly GameEventManager manager;

        public GameEvent(GameEventManager manager) => this.manager = manager;

        public void PlayerDeadEvent(SuicideAchievment.DethType type)
        {
            // Quest tasks hear that the player died, not how.
            ByPass(q => q.GetCurrentTask()?.PlayerDeadEvent(SuicideAchievment.DethType.None));
            ByByPass(a => a.PlayerDeadEvent(type));
        }

        public void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
        {
            // A quest without a current task is skipped by the null check, here and in the other
            // quest lambdas.
            ByPass(q => q.GetCurrentTask()?.NpcKilledEvent(position, npcFaction, victim, killer));
            ByByPass(a => a.NpcKilledEvent(position, npcFaction, victim, killer));
        }

        public void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask relatedTask)
        {
            ByPass(q => q.GetCurrentTask()?.PickedQwestItemEvent(position, pickupType, relatedTask));
            ByByPass(a => a.PickedQwestItemEvent(position, pickupType, relatedTask));
        }

        public void PointReachedEvent(Vector3 position, BaseTask task)
        {
            ByPass(q => q.GetCurrentTask()?.PointReachedEvent(position, task));
            ByByPass(a => a.PointReachedEvent(position, task));
        }

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
        {
            ByPass(q => q.GetCurrentTask()?.PointReachedByVehicleEvent(position, task, vehicle));
            ByByPass(a => a.PointReachedByVehicleEvent(position, task, vehicle));
        }

        public void GetIntoVehicleEvent(DrivableVehicle vehicle)
        {
            ByPass(q => q.GetCurrentTask()?.GetIntoVehicleEvent(vehicle));
            ByByPass(a => a.GetIntoVehicleEvent(vehicle));
        }

        public void GetOutVehicleEvent(DrivableVehicle vehicle)
        {
            ByPass(q => q.GetCurrentTask()?.GetOutVehicleEvent(vehicle));
            ByByPass(a => a.GetOutVehicleEvent(vehicle));
        }

        /// <summary>
        /// Goes to achievements alone; quest tasks do not hear it.
        /// </summary>
        public void VehicleDrawingEvent(DrivableVehicle vehicle) => ByByPass(a => a.VehicleDrawingEvent(vehicle));

        /// <summary>
        /// Goes to quest tasks alone; achievements do not hear it.
        /// </summary>
        public void BuyItemEvent(GameItem item) => ByPass(q => q.GetCurrentTask()?.BuyItemEvent(item));

        public void PickUpCollectionEvent(string collectionName) =>
            ByByPass(a => a.PickUpCollectionEvent(collectionName));

        public void GetLevelEvent(int level) => ByByPass(a => a.GetLevelEvent(level));

        public void GetShopEvent() => ByByPass(a => a.GetShopEvent());

        private void ByPass(QwestAction action)
        {
            // A quest removed from the active list by an earlier receiver is still in this copy,
            // so its action can still run; one added meanwhile waits for the next event.
            Qwest[] quests = manager.activeQwests.ToArray();
            foreach (Qwest q in quests)
            {
                // Read again for each quest because a receiver can change it. With three active
                // quests and the second one timed, the first is skipped; if the second then
                // resolves, QwestResolved clears the timed quest and the third gets this same
                // event.
                Qwest? timed = manager.CurrentTimeQwest;
                if (timed == null || timed == q)
                    action(q);
            }
        }

        private void ByByPass(AchievementAction action)
        {
            // An achievement that RemoveActiveAchievement drops during the loop still gets this
            // event if its turn has not come yet.
            Achievement[] achievements = manager.activeAchievements.ToArray();
            foreach (Achievement a in achievements)
                action(a);
        }
    }
}
