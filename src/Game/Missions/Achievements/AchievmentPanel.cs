/*
 * Takes one pooled row for each live achievement when the panel is enabled and hands the rows back
 * when it is disabled. In between, achievItems remembers them, so OnDisable returns just the rows
 * that OnEnable took.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;
using Game.Core;

namespace Game.Missions.Achievements;

/// <summary>The in-game list of achievements, rebuilt from the live ones each time it opens.</summary>
public sealed class AchievmentPanel : Component
{
    public Transform? achievHolder;
    public Template? AchievPanelItem;

    private readonly List<AchievementPanelItem> achievItems = new();

    protected override void OnEnable()
    {
        if (!GameEventManager.HasInstance || AchievPanelItem == null)
            return;
        foreach (Achievement a in GameEventManager.Instance.AllAchievements)
        {
            AchievementPanelItem row = PoolManager.Instance.GetFromPool<AchievementPanelItem>(AchievPanelItem);
            UIImage? back = row.SceneObject.GetComponent<UIImage>();
            if (back != null && a.achievementPicture != null)
                back.Sprite = a.achievementPicture;
            // With no holder set, the rows go under the panel itself.
            row.Transform.SetParent(achievHolder ?? Transform, false);
            row.Transform.LocalScale = Engine.Maths.Vector3.One;
            row.Init(a);
            achievItems.Add(row);
        }
    }

    protected override void OnDisable()
    {
        // The pool may already be gone, and asking for it then is avoided; the list is cleared
        // either way, so no row can be returned twice.
        if (PoolManager.HasInstance)
        {
            foreach (AchievementPanelItem row in achievItems)
                PoolManager.Instance.ReturnToPool(row);
        }
        achievItems.Clear();
    }
}
