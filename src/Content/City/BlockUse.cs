namespace Content.City;

/// <summary>What a block holds.</summary>
public enum BlockUse
{
    /// <summary>Lots with buildings in the district's style.</summary>
    Lots,
    Plaza,
    Park,
    Hospital,
    Police,
    Arena,
    BikeYard,
    Fort,
    Shore,
}
