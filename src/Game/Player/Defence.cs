using System.Collections.Generic;

namespace Game.Player;

/// <summary>
/// The fraction of each kind of damage an entity shrugs off. Values are clamped to the table's limits, which a sum
/// of two tables adds up, so a buffed defence may exceed 1.
/// </summary>
public sealed class Defence
{
    /// <summary>One kind of damage and the fraction of it taken away.</summary>
    public sealed class DefencePrimitive
    {
        public DamageType DamageType = DamageType.Instant;
        public float DefenceMultiplier;

        public DefencePrimitive() { }

        public DefencePrimitive(DamageType damageType, float mult)
        {
            DamageType = damageType;
            DefenceMultiplier = mult;
        }
    }

    public List<DefencePrimitive> defencePrimitives = new();
    public float MinLimit;
    public float MaxLimit = 1f;

    public void Init(int capacity)
    {
        if (defencePrimitives.Capacity < capacity)
            defencePrimitives.Capacity = capacity;
    }

    /// <summary>The fraction stored for a kind, 0 when there is none; the last matching entry wins.</summary>
    public float GetValue(DamageType type)
    {
        for (int i = defencePrimitives.Count - 1; i >= 0; i--)
        {
            if (defencePrimitives[i].DamageType == type)
                return defencePrimitives[i].DefenceMultiplier;
        }
        return 0f;
    }

    /// <summary>Stores a fraction, clamped to the limits, over the first entry of its kind or as a new one.</summary>
    public void SetValue(DamageType type, float defValue)
    {
        float value =
            defValue < MinLimit ? MinLimit
            : defValue > MaxLimit ? MaxLimit
            : defValue;
        for (int i = 0; i < defencePrimitives.Count; i++)
        {
            if (defencePrimitives[i].DamageType == type)
            {
                defencePrimitives[i].DefenceMultiplier = value;
                return;
            }
        }
        defencePrimitives.Add(new DefencePrimitive(type, value));
    }

    /// <summary>Takes another table's limits and entries; kinds it lacks stay as they were.</summary>
    public void Set(Defence additionalDefence)
    {
        MinLimit = additionalDefence.MinLimit;
        MaxLimit = additionalDefence.MaxLimit;
        foreach (DefencePrimitive e in additionalDefence.defencePrimitives)
            SetValue(e.DamageType, e.DefenceMultiplier);
    }

    /// <summary>Adds another table's limits first, then its entries.</summary>
    public void Add(Defence additionalDefence)
    {
        MinLimit += additionalDefence.MinLimit;
        MaxLimit += additionalDefence.MaxLimit;
        foreach (DefencePrimitive e in additionalDefence.defencePrimitives)
            SetValue(e.DamageType, GetValue(e.DamageType) + e.DefenceMultiplier);
    }

    public static Defence operator +(Defence val1, Defence val2)
    {
        var sum = new Defence();
        sum.Set(val1);
        sum.Add(val2);
        return sum;
    }

    /// <summary>Scales every entry; the limits are copied, not scaled.</summary>
    public static Defence operator *(Defence val1, float val2)
    {
        var product = new Defence();
        product.Set(val1);
        foreach (DefencePrimitive e in product.defencePrimitives)
            product.SetValue(e.DamageType, product.GetValue(e.DamageType) * val2);
        return product;
    }
}
