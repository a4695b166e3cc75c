namespace Playtest.Areas.Economy;

/// <summary>The shop's cars 1012, 1013, 1014, 1021, 1022 walked: previewed, bought, found in the garage and driven.</summary>
public sealed class CarWalkC : VehicleWalk
{
    public override string Name => "catalogue-cars-c";
    protected override int[] Items => new[] { 1012, 1013, 1014, 1021, 1022 };
}
