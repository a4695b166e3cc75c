using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Fills a 2-D overlay each frame; overlays draw after every camera, in the order they were added.</summary>
public interface IOverlayProvider
{
    void BuildOverlay(ScreenBatch batch, Vector2 screenSize);
}
