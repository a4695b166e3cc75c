namespace Playtest.Areas.Economy;

/// <summary>The shop's outfit items 307, 308, 309, 310, 311, 312 walked: tried on, bought and worn in the street.</summary>
public sealed class ClothesWalkB : OutfitWalk
{
    public override string Name => "catalogue-clothes-b";
    protected override int[] Items => new[] { 307, 308, 309, 310, 311, 312 };
}
