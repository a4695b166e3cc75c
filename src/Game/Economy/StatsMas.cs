using System;

namespace Game.Economy;

/// <summary>One upgradable stat: its value at each bought level 0 to 5, the level bought and the outfit bonus.</summary>
public sealed class StatsMas
{
    public const int LevelCount = 6;

    public string name = "";
    public StatsList stat = StatsList.none;
    public float[] values = new float[LevelCount];

    /// <summary>The stat level bought, loaded from the profile.</summary>
    public int SpentPoints;

    /// <summary>The sum of the worn outfit's bonuses.</summary>
    public float bonusvalue;

    public StatsMas() { }

    public StatsMas(StatsList stat, string name, params float[] values)
    {
        this.stat = stat;
        this.name = name;
        this.values = values;
    }

    public float ActualValue =>
        (values.Length == 0 ? 0f : values[Math.Clamp(SpentPoints, 0, values.Length - 1)]) + bonusvalue;
}
