/*
 * Draws templates in proportion to their weights and blends several distributions into one.
 * Drawing sums the raw weights itself, so they need not be normalised first. Both averaging
 * methods build new Chance objects instead of altering their inputs; AverageDistanceDistribution
 * scales its copies by nearness, then hands them to AverageDistribution, which merges equal
 * templates. Normalize, by contrast, rewrites its own instance and returns it.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Traffic;

/// <summary>A weighted choice among object templates.</summary>
public sealed class PrefabDistribution
{
    /// <summary>One template and its weight; after normalising, a percentage with two decimals.</summary>
    public sealed class Chance
    {
        public Template? Prefab;
        public float Percent;

        public Chance() { }

        public Chance(Template? prefab, float percent)
        {
            Prefab = prefab;
            Percent = percent;
        }
    }

    public List<Chance> Chances = new();

    /// <summary>A template drawn by weight; null for an empty distribution.</summary>
    public Template? GetRandomPrefab()
    {
        if (Chances.Count == 0)
            return null;
        float total = 0f;
        foreach (Chance c in Chances)
            total += c.Percent;
        // With weights 30 and 70 and r at 45, the first range ends at 30, so the second, ending at
        // 100, is chosen.
        float r = RandomSource.Shared.Value() * total;
        float running = 0f;
        foreach (Chance c in Chances)
        {
            if (r < running + c.Percent)
                return c.Prefab;
            running += c.Percent;
        }
        // Reached when no range holds r, as when all weights are 0.
        return Chances[^1].Prefab;
    }

    public PrefabDistribution Normalize()
    {
        float total = 0f;
        foreach (Chance c in Chances)
            total += c.Percent;
        // Avoids a division by zero; the weights stay unchanged.
        if (total <= 0f)
            return this;
        // Weights 1 and 3 become 25 and 75; three equal weights become 33.33 each, so the sum can
        // miss 100.
        foreach (Chance c in Chances)
            c.Percent = MathF.Round(100f / total * c.Percent * 100f, MidpointRounding.ToEven) / 100f;
        return this;
    }

    /// <summary>Weights of equal templates added together, then normalised; the inputs stay as they are.</summary>
    public static PrefabDistribution AverageDistribution(IEnumerable<PrefabDistribution> distributions)
    {
        var result = new PrefabDistribution();
        foreach (PrefabDistribution d in distributions)
        {
            foreach (Chance c in d.Chances)
            {
                Chance? same = result.Chances.Find(x => ReferenceEquals(x.Prefab, c.Prefab));
                if (same != null)
                    same.Percent += c.Percent;
                else
                    result.Chances.Add(new Chance(c.Prefab, c.Percent));
            }
        }
        return result.Normalize();
    }

    /// <summary>Each distribution weighted by the inverse of its distance, the nearer counting more.</summary>
    public static PrefabDistribution AverageDistanceDistribution(
        IEnumerable<KeyValuePair<PrefabDistribution, float>> distributionToDistance
    )
    {
        // The sequence is enumerated here and again below, so it must yield the same entries
        // twice.
        float a = 0f;
        foreach (var entry in distributionToDistance)
            a += 1f / entry.Value;
        var copies = new List<PrefabDistribution>();
        foreach (var (d, distance) in distributionToDistance)
        {
            var copy = new PrefabDistribution();
            foreach (Chance c in d.Chances)
                copy.Chances.Add(new Chance(c.Prefab, c.Percent));
            // Puts the sources on one percentage scale, so that distance and not the size of raw
            // weights sets their influence.
            copy.Normalize();
            foreach (Chance c in copy.Chances)
            {
                // Distances 1 and 3 give a = 4/3, hence shares of 75% and 25%. A result under 0.1
                // becomes 0, but its entry remains.
                c.Percent = 1f / distance * (c.Percent / a);
                if (c.Percent < 0.1f)
                    c.Percent = 0f;
            }
            copies.Add(copy);
        }
        return AverageDistribution(copies).Normalize();
    }

    public string GetStatusForLog()
    {
        var sb = new StringBuilder();
        foreach (Chance c in Chances)
            sb.AppendFormat(CultureInfo.InvariantCulture, "{0}% - {1}\n", c.Percent, c.Prefab?.Name);
        return sb.ToString();
    }
}
