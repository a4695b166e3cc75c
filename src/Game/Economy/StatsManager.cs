using Game.Core;

namespace Game.Economy;

/// <summary>
/// The player's stat values: the bought level of each stat picks one of its six values, and the worn outfit adds
/// its bonuses. Also keeps the player's stamina in line with the stamina stat.
/// </summary>
public sealed class StatsManager
{
    /// <summary>The first manager initialised in this run.</summary>
    public static StatsManager? Instance { get; private set; }

    // The manager initialised last (a reloaded game scene's player): it must see bought levels too.
    private static StatsManager? latest;

    /// <summary>Seconds for stamina to refill from empty.</summary>
    public int TimeForFullStaminaRegeneration = 60;

    public CharacterStat stamina = new() { Name = "Stamina", Max = 2000f };

    public UpgradeList upgradeValues = new();

    public void Init()
    {
        Instance ??= this;
        latest = this;
        UpdateSpentPoints();
        UpdateStats(true);
    }

    public void UpdateSpentPoints()
    {
        for (int i = 0; i < upgradeValues.Count; i++)
        {
            StatsMas entry = upgradeValues[i];
            entry.SpentPoints = GetStat(entry.stat);
        }
    }

    public void UpdateStats(bool resetCurrent)
    {
        float max = upgradeValues.GetStatMas(StatsList.Stamina)?.ActualValue ?? 0f;
        float current = resetCurrent ? max : stamina.Current;
        stamina.Max = max;
        stamina.Current = current > max ? max : current;
        stamina.RegenPerSecond = TimeForFullStaminaRegeneration > 0 ? max / TimeForFullStaminaRegeneration : 0f;
        stamina.Setup(stamina.Current, max);
    }

    /// <summary>The stat's current value; 0 when the list has no such stat.</summary>
    public float GetPlayerStat(StatsList stat) => upgradeValues.GetStatMas(stat)?.ActualValue ?? 0f;

    /// <summary>The stored level of a stat, 0 to 5.</summary>
    public static int GetStat(StatsList name)
    {
        int level = BaseProfile.ResolveValue(name.ToString(), 0);
        if (level >= 0 && level < StatsMas.LevelCount)
            return level;
        Engine.Scenes.Log.Warning("Stored level " + level + " of " + name + " is out of range; using 0 to 5.");
        return level < 0 ? 0 : StatsMas.LevelCount - 1;
    }

    public static void SaveStat(StatsList name, int value)
    {
        BaseProfile.StoreValue(value, name.ToString());
        Reload(Instance);
        if (latest != Instance)
            Reload(latest);
    }

    /// <summary>Forgets the managers of an earlier run (tests, a new game).</summary>
    public static void ResetInstance()
    {
        Instance = null;
        latest = null;
    }

    private static void Reload(StatsManager? manager)
    {
        if (manager == null)
            return;
        manager.UpdateSpentPoints();
        manager.UpdateStats(true);
    }
}
