namespace Playtest.Areas.Economy;

/// <summary>The shop's cars 1005, 1006, 1007, 1008 walked: previewed, bought, found in the garage and driven.</summary>
public sealed class CarWalkB : VehicleWalk
{
    public override string Name => "catalogue-cars-b";
    protected override int[] Items => new[] { 1005, 1006, 1007, 1008 };
}
