namespace Playtest.Areas.Economy;

/// <summary>The shop's outfit items 301, 302, 303, 304, 305, 306 walked: tried on, bought and worn in the street.</summary>
public sealed class ClothesWalkA : OutfitWalk
{
    public override string Name => "catalogue-clothes-a";
    protected override int[] Items => new[] { 301, 302, 303, 304, 305, 306 };
}
