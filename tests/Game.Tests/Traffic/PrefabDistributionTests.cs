/*
 * Checks how weighted template choices are normalised to percentages and how several distributions
 * are merged, either evenly or by inverse distance. D builds a distribution from raw weights and
 * Percents reads the shares back in the order of its chances, so the expected arrays depend on
 * that order too.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Game.Traffic;
using Xunit;

namespace Game.Tests.Traffic;

public sealed class PrefabDistributionTests
{
    /// <summary>
    /// The templates build nothing; they serve only as distinct keys.
    /// </summary>
    private static readonly Template A = new("A", _ => { }),
        B = new("B", _ => { }),
        C = new("C", _ => { });

    private static PrefabDistribution D(params (Template T, float W)[] chances)
    {
        var d = new PrefabDistribution();
        foreach (var (t, w) in chances)
            d.Chances.Add(new PrefabDistribution.Chance(t, w));
        return d;
    }

    [Fact]
    public void WeightsNormaliseToPercentagesWithTwoDecimals()
    {
        Assert.Equal(new[] { 25f, 25f, 50f }, Percents(D((A, 1f), (B, 1f), (C, 2f)).Normalize()));
        // Three equal shares add up to 99.99: the rounding remainder is not handed to any of them.
        Assert.Equal(new[] { 33.33f, 33.33f, 33.33f }, Percents(D((A, 1f), (B, 1f), (C, 1f)).Normalize()));
    }

    /// <summary>
    /// Distances 2 and 4 weigh 1/2 and 1/4, so the nearer marker gets 0.5 / 0.75 = 66.67 percent.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 50f, 50f)]
    [InlineData(2f, 4f, 66.67f, 33.33f)]
    public void FarSectorsBlendTheirMarkersByInverseDistance(float toX, float toY, float a, float b)
    {
        PrefabDistribution blend = PrefabDistribution.AverageDistanceDistribution(
            new List<KeyValuePair<PrefabDistribution, float>> { new(D((A, 100f)), toX), new(D((B, 100f)), toY) }
        );
        Assert.Equal(new[] { a, b }, Percents(blend));
    }

    [Fact]
    public void AveragingAddsEqualTemplatesAndLeavesItsInputsAlone()
    {
        PrefabDistribution first = D((A, 50f), (B, 50f));
        PrefabDistribution avg = PrefabDistribution.AverageDistribution(new[] { first, D((B, 100f)) });
        // A gets (50 + 0) / 2 = 25 and B (50 + 100) / 2 = 75, merged into one entry.
        Assert.Equal(new[] { 25f, 75f }, Percents(avg));
        Assert.Equal(new[] { 50f, 50f }, Percents(first));
    }

    private static float[] Percents(PrefabDistribution d) => d.Chances.ConvertAll(c => c.Percent).ToArray();
}
