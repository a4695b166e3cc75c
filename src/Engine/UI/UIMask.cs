using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Clips the element's children (drawing and pointer) to its rectangle on screen. Masks inside masks clip to
/// the overlap of both.
/// </summary>
public sealed class UIMask : Component
{
    /// <summary>When false the mask's own graphic is not drawn, though it still clips and takes the pointer.</summary>
    public bool ShowGraphic { get; set; } = true;
}
