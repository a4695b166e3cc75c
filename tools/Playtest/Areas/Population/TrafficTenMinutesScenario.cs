namespace Playtest.Areas.Population;

/// <summary>Ten minutes of the city's traffic, the camera moving on to another junction each minute.</summary>
public sealed class TrafficTenMinutesScenario : CityTrafficRun
{
    public override string Name => "traffic-ten-minutes";
    public override bool Long => true;
    public override float TimeoutSeconds => 900f;
    protected override float GameSeconds => 600f;
    protected override float PerJunction => 60f;
}
