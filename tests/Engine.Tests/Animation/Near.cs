/*
 * Compares vectors by the distance between them, with a tolerance that is inclusive.
 */
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Animation;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).Length <= tolerance, "expected " + expected + ", was " + actual);
}
