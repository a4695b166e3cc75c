using System;
using Engine.Scenes;
using Game.Missions;

namespace Game.Economy;

/// <summary>
/// Turns experience into levels: each time the experience of the current level reaches its threshold the player
/// gains a level and an upgrade point, and the excess carries over into the next level.
/// </summary>
public sealed class LevelManager : Component
{
    public int ExpForFirstLevel = 1000;

    /// <summary>Each threshold is the previous one plus this fraction of it.</summary>
    public float PercenOfExpForNextLevel = 0.1f;

    /// <summary>The experience needed to leave the current level.</summary>
    public int ExpForNextLevel;

    /// <summary>Raised after every level-up.</summary>
    public event Action? OnLevelUpAction;

    private static LevelManager? instance;

    /// <summary>The level manager created last, or null once it is gone.</summary>
    public static LevelManager? Instance => instance.Exists() ? instance : null;

    protected override void OnCreate()
    {
        instance = this;
        ExpForNextLevel = ThresholdOf(CurrentLevel());
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Adds experience (the VIP bonus, when asked, applies to this gain only) and performs level-ups.</summary>
    public void AddExperience(int exp, bool useVIPmult)
    {
        PlayerInfoManager info = PlayerInfoManager.Instance!;
        info.ChangeInfoValue(PlayerInfoType.Experience, exp, useVIPmult);
        // A threshold of 0 would level up forever.
        while (ExpForNextLevel > 0 && PlayerInfoManager.Experience >= ExpForNextLevel)
        {
            LevelUp();
            int e = PlayerInfoManager.Experience;
            int t = ExpForNextLevel;
            ExpForNextLevel = ThresholdOf(PlayerInfoManager.Level);
            PlayerInfoManager.Experience = 0;
            info.ChangeInfoValue(PlayerInfoType.Experience, e - t, false);
        }
    }

    public void LevelUp()
    {
        PlayerInfoManager.UpgradePoints += 1;
        PlayerInfoManager.Level += 1;
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.Event.GetLevelEvent(PlayerInfoManager.Level);
        OnLevelUpAction?.Invoke();
    }

    /// <summary>Starting from exp, lvl times: x = x + p * x, in single precision, truncated to an int.</summary>
    public int CalculateExpForLvl(int lvl, int exp)
    {
        int x = exp;
        for (int i = 0; i < lvl; i++)
        {
            float product = PercenOfExpForNextLevel * x;
            float sum = x + product;
            x = (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
        }
        return x;
    }

    private int ThresholdOf(int level) => CalculateExpForLvl(level, ExpForFirstLevel);

    private static int CurrentLevel()
    {
        if (PlayerInfoManager.HasInstance)
            return PlayerInfoManager.Level;
        Log.Warning("LevelManager is created before the player's counters; counting from level 1.");
        return 1;
    }
}
