namespace Playtest.Areas.Economy;

/// <summary>The shop's cars 1001, 1002, 1003, 1004 walked: previewed, bought, found in the garage and driven.</summary>
public sealed class CarWalkA : VehicleWalk
{
    public override string Name => "catalogue-cars-a";
    protected override int[] Items => new[] { 1001, 1002, 1003, 1004 };
}
