namespace Playtest.Areas.Economy;

/// <summary>The shop's cars 1014, 1021, 1022, 1023 walked: previewed, bought, found in the garage and driven.</summary>
public sealed class CarWalkD : VehicleWalk
{
    public override string Name => "catalogue-cars-d";
    protected override int[] Items => new[] { 1014, 1021, 1022, 1023 };
}
