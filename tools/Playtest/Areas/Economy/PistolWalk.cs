namespace Playtest.Areas.Economy;

/// <summary>The shop's weapons 108, 109, 110, 117 walked: previewed, bought, drawn and used.</summary>
public sealed class PistolWalk : WeaponWalk
{
    public override string Name => "catalogue-pistols";
    protected override int[] Items => new[] { 108, 109, 110, 117 };
}
