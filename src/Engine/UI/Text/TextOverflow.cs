namespace Engine.UI.Text;

/// <summary>What happens to text that does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>Drawn beyond the box.</summary>
    Overflow,

    /// <summary>Cut at the box's edges.</summary>
    Clip,

    /// <summary>The last line that fits ends in an ellipsis.</summary>
    Ellipsis,
}
