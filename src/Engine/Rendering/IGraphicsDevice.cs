using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// What draws the pictures: the render system hands it each camera's frame and the overlays, in order. A run
/// without a device still culls and keeps the camera maths, and draws nothing.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>The drawable size in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>Starts a picture: the whole screen is cleared to black.</summary>
    void BeginFrame();

    /// <summary>Draws one camera into its rectangle, effects included.</summary>
    void DrawView(CameraFrame frame);

    /// <summary>Draws a 2-D overlay over everything drawn so far.</summary>
    void DrawOverlay(ScreenBatch batch, Vector2 screenSize);

    /// <summary>Reads back the picture drawn so far, rows bottom-up.</summary>
    Texture2D ReadPixels();

    /// <summary>Frees what the device holds for a mesh that is no longer drawn.</summary>
    void Release(Mesh mesh);

    void Release(Texture2D texture);
}
