using Engine.Scenes;

namespace Engine.UI;

/// <summary>How an element takes part in its parent's layout: preferred sizes that override its content's, or none at all.</summary>
public sealed class UILayoutItem : Component
{
    /// <summary>Preferred width in canvas units; below 0 the content decides.</summary>
    public float Width { get; set; } = -1f;

    public float Height { get; set; } = -1f;

    /// <summary>When set, layout groups leave the element where it is.</summary>
    public bool LeftOut { get; set; }
}
