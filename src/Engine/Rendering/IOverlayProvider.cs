using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Fills the 2-D overlay of a frame (interface, debug panels) for a screen of the given size in pixels.</summary>
public interface IOverlayProvider
{
    void BuildOverlay(ScreenBatch batch, Vector2 screenSize);
}
