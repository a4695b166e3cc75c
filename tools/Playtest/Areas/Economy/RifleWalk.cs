namespace Playtest.Areas.Economy;

/// <summary>The shop's weapons 111, 112, 113 walked: previewed, bought, drawn and used.</summary>
public sealed class RifleWalk : WeaponWalk
{
    public override string Name => "catalogue-rifles";
    protected override int[] Items => new[] { 111, 112, 113 };
}
