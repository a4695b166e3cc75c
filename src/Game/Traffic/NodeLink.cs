namespace Game.Traffic;

/// <summary>An authored link from one road node to another.</summary>
public sealed class NodeLink
{
    public Node? Link;

    /// <summary>World units from the segment's centre line to the inner edge of its first lane.</summary>
    public float SpacerLineWidth;
}
