namespace Content.City;

/// <summary>Corner k of a node: the gap between its arms k and k + 1, where one block touches the node.</summary>
public readonly record struct BlockCorner(RoadNode Node, int Corner);
