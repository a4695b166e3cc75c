namespace Playtest.Areas.Economy;

/// <summary>The shop's cars 1023, 1020, 1026, 1027 walked: previewed, bought, found in the garage and driven.</summary>
public sealed class CarWalkD : VehicleWalk
{
    public override string Name => "catalogue-cars-d";
    protected override int[] Items => new[] { 1023, 1020, 1026, 1027 };
}
