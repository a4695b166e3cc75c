namespace Playtest.Areas.Economy;

/// <summary>Every car in the shop walked: previewed in the bay and bought.</summary>
public sealed class CarWalk : VehicleWalk
{
    public override string Name => "catalogue-cars";

    protected override int[] Items =>
        new[]
        {
            1001,
            1002,
            1003,
            1004,
            1005,
            1006,
            1007,
            1008,
            1010,
            1011,
            1012,
            1013,
            1014,
            1021,
            1022,
            1023,
            1020,
            1026,
            1027,
        };
}
