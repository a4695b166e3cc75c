namespace Playtest.Areas.Economy;

/// <summary>The shop's weapons 114, 115, 116 walked: previewed, bought, drawn and used.</summary>
public sealed class ShotgunWalk : WeaponWalk
{
    public override string Name => "catalogue-shotguns";
    protected override int[] Items => new[] { 114, 115, 116 };
}
