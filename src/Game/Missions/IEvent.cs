using Engine.Maths;
using Game.Economy.Items;
using Game.GlobalComponent.Qwest;
using Game.Missions.Achievements;
using Game.Player;
using Game.Population;
using Game.Vehicles;

namespace Game.Missions;

/// <summary>
/// What gameplay tells quests and achievements. The bus implements it and hands each event on; every quest task and
/// every achievement implements it too and reacts to the events it cares about.
/// </summary>
public interface IEvent
{
    void PlayerDeadEvent(SuicideAchievment.DethType type);

    void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer);

    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask relatedTask);

    void PointReachedEvent(Vector3 position, BaseTask task);

    void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle);

    void GetIntoVehicleEvent(DrivableVehicle vehicle);

    void GetOutVehicleEvent(DrivableVehicle vehicle);

    void PickUpCollectionEvent(string collectionName);

    void GetLevelEvent(int level);

    void GetShopEvent();

    void VehicleDrawingEvent(DrivableVehicle vehicle);

    void BuyItemEvent(GameItem item);
}
