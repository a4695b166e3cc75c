namespace Playtest.Areas.Economy;

/// <summary>The shop's cars 1020, 1026, 1027 walked: previewed, bought, found in the garage and driven.</summary>
public sealed class CarWalkE : VehicleWalk
{
    public override string Name => "catalogue-cars-e";
    protected override int[] Items => new[] { 1020, 1026, 1027 };
}
