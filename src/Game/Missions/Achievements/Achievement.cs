using System;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Core.Sound;
using Game.Economy.Items;
using Game.GlobalComponent.Qwest;
using Game.Missions.Screens;
using Game.Player;
using Game.Population;
using Game.UI;
using Game.Vehicles;

namespace Game.Missions.Achievements;

/// <summary>
/// A long-running goal fed by the game-event bus. It keeps its progress in the profile under its name; reaching the
/// goal marks it done, stores it, shows the HUD badge and pays its reward, once.
/// </summary>
public class Achievement : Component, IEvent
{
    /// <summary>Progress: done, how far, and the goal.</summary>
    public struct SaveLoadAchievmentStruct
    {
        public bool isDone;
        public int achiveCounter;
        public int achiveTarget;

        public SaveLoadAchievmentStruct(bool done, int counter, int target)
        {
            isDone = done;
            achiveCounter = counter;
            achiveTarget = target;
        }
    }

    /// <summary>The name shown to the player, and the key of the stored progress.</summary>
    public string achievementName = "NoNameAchievment";
    public string achievementDiscription = "NoNameAchievment";
    public Sprite? achievementPicture;
    public SaveLoadAchievmentStruct achiveParams;
    public UniversalReward Rewards = new();

    public virtual void Init() => achiveParams = new SaveLoadAchievmentStruct(false, 0, 0);

    public virtual void SaveAchiev() => BaseProfile.StoreValue(achiveParams, achievementName);

    public virtual void LoadAchiev()
    {
        if (!TryLoadParams())
        {
            Init();
            SaveAchiev();
        }
    }

    /// <summary>Reads the stored record; false when a value of another kind is stored under the name.</summary>
    protected bool TryLoadParams()
    {
        try
        {
            achiveParams = BaseProfile.ResolveValue(achievementName, achiveParams);
            return true;
        }
        catch (InvalidCastException)
        {
            return false;
        }
    }

    public virtual void AchievComplite()
    {
        achiveParams.isDone = true;
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.RemoveActiveAchievement(this);
        SaveAchiev();
        ShowBadge();
        PlayerInteractionsManager? player = PlayerInteractionsManager.Instance;
        if (player != null)
            PointSoundManager.Instance?.PlaySoundAtPoint(player.GetPlayerPosition(), TypeOfSound.GetAchievment);
        Rewards.GiveReward();
        if (QwestCompletePanel.HasInstance)
            QwestCompletePanel.Instance.ShowCompletedQwestPlayerInfoManager("Achievment unlocked", Rewards);
    }

    private void ShowBadge()
    {
        UIGame? hud = UIGame.Instance;
        SceneObject? badge = hud?.achievmentUI;
        if (badge == null)
            return;
        badge.SetActive(true);
        Transform? picture = badge.Transform.FindDeep("Picture");
        if (picture != null)
        {
            picture.SceneObject.SetActive(achievementPicture != null);
            UIImage? image = picture.SceneObject.GetComponent<UIImage>();
            if (image != null && achievementPicture != null)
                image.Sprite = achievementPicture;
        }
        UIText? name = badge.Transform.FindDeep("AchevmentNameText")?.SceneObject.GetComponent<UIText>();
        if (name != null)
            name.Text = achievementName;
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

    /// <summary>Purchases reach quests only; an achievement counts the shop event instead.</summary>
    public void BuyItemEvent(GameItem item) { }
}
