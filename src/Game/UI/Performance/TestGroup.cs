namespace Game.UI.Performance;

/// <summary>Tests that run side by side; groups run one after another.</summary>
public sealed class TestGroup
{
    public string Name = "";
    public PerformanceTest[] PerformanceTests = System.Array.Empty<PerformanceTest>();
}
