namespace Playtest.Areas.Economy;

/// <summary>The shop's outfit items 401, 402, 403, 404, 405, 406, 407 walked: tried on, bought and worn in the street.</summary>
public sealed class GearWalkA : OutfitWalk
{
    public override string Name => "catalogue-gear-a";
    protected override int[] Items => new[] { 401, 402, 403, 404, 405, 406, 407 };
}
