namespace Playtest.Areas.Economy;

/// <summary>The shop's weapons 105, 106, 107, 125 walked: previewed, bought, drawn and used.</summary>
public sealed class MeleeWalkB : WeaponWalk
{
    public override string Name => "catalogue-melee-b";
    protected override int[] Items => new[] { 105, 106, 107, 125 };
}
