namespace Playtest.Areas.Economy;

/// <summary>The shop's weapons 119, 120, 121 walked: previewed, bought, drawn and used.</summary>
public sealed class EnergyWalk : WeaponWalk
{
    public override string Name => "catalogue-energy";
    protected override int[] Items => new[] { 119, 120, 121 };
}
