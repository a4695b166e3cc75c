namespace Playtest.Areas.Population;

/// <summary>Two minutes of the city's traffic, the camera moving on to another junction every half minute.</summary>
public sealed class SoakScenario : CityTrafficRun
{
    public override string Name => "soak";
    protected override float GameSeconds => 120f;
    protected override float PerJunction => 30f;
}
