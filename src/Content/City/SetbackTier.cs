namespace Content.City;

/// <summary>A storey band of a building: from its base height up to the next tier (or the roof), inset from the footprint.</summary>
public readonly record struct SetbackTier(float Base, float Inset);
