using Engine.UI;

namespace Game.Missions.Achievements;

/// <summary>An achievement as the menu shows it, from its stored record.</summary>
public sealed class AchievmentPlayerInfoManager
{
    public string id = "NoNameAchievment";
    public string description = "NoNameAchievment";
    public Sprite? icon;
    public bool isDone;
    public int currentProgress;
    public int targetValue;

    /// <summary>A stored record exists: progress and done state are known.</summary>
    public bool showFullPlayerInfoManager;
}
