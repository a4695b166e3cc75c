using Content.City;
using Engine.Maths;
using Xunit;

namespace Content.Tests.City;

/// <summary>The plan's quick block lookup answers as a plain walk over every kerb does.</summary>
public sealed class BlockAtTests
{
    private static readonly CityPlan Plan = CityPlan.Default;

    [Fact]
    public void AgreesWithEveryKerbOnTheirCornersAndAcrossTheCity()
    {
        // Kerb corners and points a hair either side of them sit on the edges the bounds must not cut off.
        foreach (Block b in Plan.Blocks)
        {
            foreach (Vector2 k in b.Kerb)
            {
                for (float dx = -0.004f; dx <= 0.0041f; dx += 0.004f)
                {
                    for (float dy = -0.004f; dy <= 0.0041f; dy += 0.004f)
                        Check(new Vector2(k.X + dx, k.Y + dy));
                }
            }
        }
        var min = new Vector2(float.MaxValue, float.MaxValue);
        var max = new Vector2(float.MinValue, float.MinValue);
        foreach (Vector2 c in Plan.Coast)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }
        for (float x = min.X; x <= max.X; x += 7.3f)
        {
            for (float y = min.Y; y <= max.Y; y += 7.3f)
                Check(new Vector2(x, y));
        }
    }

    private static void Check(Vector2 p)
    {
        Block? plain = null;
        foreach (Block b in Plan.Blocks)
        {
            if (!b.IsShore && PlanGeometry.Contains(b.Kerb, p))
            {
                plain = b;
                break;
            }
        }
        Assert.True(ReferenceEquals(plain, Plan.BlockAt(p)), $"at {p}");
    }
}
