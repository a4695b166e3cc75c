namespace Playtest.Areas.Economy;

/// <summary>The shop's weapons 101, 102, 103, 104 walked: previewed, bought, drawn and used.</summary>
public sealed class MeleeWalkA : WeaponWalk
{
    public override string Name => "catalogue-melee-a";
    protected override int[] Items => new[] { 101, 102, 103, 104 };
}
