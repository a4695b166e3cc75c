/*
 * Swaps the sprite of the UIImage on the same object when told the orientation, and does nothing
 * if there is no such image.
 */
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Ads;

/// <summary>The house banner: its picture follows the screen's orientation.</summary>
public sealed class OfflineAdsBanner : Component
{
    public enum ScreenOrientation
    {
        Portrait,
        PortraitUpsideDown,
        LandscapeLeft,
        LandscapeRight,
    }

    public Sprite? Land;
    public Sprite? Port;

    public void SetOrientation(ScreenOrientation orientation)
    {
        UIImage? image = GetComponent<UIImage>();
        if (image == null)
            return;
        // Both landscape directions share Land; PortraitUpsideDown matches neither branch and
        // leaves the current picture in place.
        if (orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight)
            image.Sprite = Land;
        else if (orientation is ScreenOrientation.Portrait)
            image.Sprite = Port;
    }
}
