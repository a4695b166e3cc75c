namespace Playtest.Areas.Economy;

/// <summary>The shop's cars 1010, 1011, 1012, 1013 walked: previewed, bought, found in the garage and driven.</summary>
public sealed class CarWalkC : VehicleWalk
{
    public override string Name => "catalogue-cars-c";
    protected override int[] Items => new[] { 1010, 1011, 1012, 1013 };
}
