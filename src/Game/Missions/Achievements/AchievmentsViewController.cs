/*
 * Builds the menu's rows from the achievements inside the event manager's template, so no running
 * manager is needed. OnEnable empties the holder, then spawns a row for each achievement found.
 * GeneratePlayerInfoManager joins the template's name, description and picture with the progress
 * in the profile, and the row draws itself from that.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;
using Game.Core;

namespace Game.Missions.Achievements;

/// <summary>The menu's list of achievements, read from the game's achievement set and their stored records.</summary>
public sealed class AchievmentsViewController : Component
{
    public Transform? achievHolder;
    public Template? AchievPanelItem;

    /// <summary>The game-event manager's template, whose children are the achievements.</summary>
    public Template? GameEventManagerPrefab;

    protected override void OnEnable()
    {
        // The holder must contain nothing but rows, because all its children are destroyed; with
        // none set, that means the children of this object.
        Transform holder = achievHolder ?? Transform;
        // Counting down keeps the remaining indices valid even if a destroyed child leaves its
        // parent at once.
        for (int i = holder.ChildCount - 1; i >= 0; i--)
            SceneObject.Destroy(holder.GetChild(i).SceneObject);
        if (GameEventManagerPrefab == null || AchievPanelItem == null)
            return;
        var achievements = new List<Achievement>();
        GameEventManagerPrefab.Prototype.GetComponentsInChildren(achievements, true);
        foreach (Achievement a in achievements)
        {
            SceneObject row = AchievPanelItem.Spawn(holder);
            UIImage? back = row.GetComponent<UIImage>();
            if (back != null && a.achievementPicture != null)
                back.Sprite = a.achievementPicture;
            // The row template must carry an AchievementPanelItem, or this call fails on null.
            row.GetComponent<AchievementPanelItem>()!.InitPlayerInfoManager(GeneratePlayerInfoManager(a));
        }
    }

    public static AchievmentPlayerInfoManager GeneratePlayerInfoManager(Achievement achievement)
    {
        var info = new AchievmentPlayerInfoManager
        {
            id = achievement.achievementName,
            description = achievement.achievementDiscription,
            icon = achievement.achievementPicture,
        };
        // Without a record showFullPlayerInfoManager stays false, and the row shows only name,
        // description and icon.
        if (!BaseProfile.HasKey(achievement.achievementName))
            return info;
        Achievement.SaveLoadAchievmentStruct stored = BaseProfile.ResolveValue(
            achievement.achievementName,
            new Achievement.SaveLoadAchievmentStruct(false, 0, 0)
        );
        info.showFullPlayerInfoManager = true;
        info.isDone = stored.isDone;
        info.currentProgress = stored.achiveCounter;
        info.targetValue = stored.achiveTarget;
        return info;
    }
}
