namespace Playtest.Areas.Economy;

/// <summary>The shop's outfit items 408, 409, 410, 411, 412, 413 walked: tried on, bought and worn in the street.</summary>
public sealed class GearWalkB : OutfitWalk
{
    public override string Name => "catalogue-gear-b";
    protected override int[] Items => new[] { 408, 409, 410, 411, 412, 413 };
}
