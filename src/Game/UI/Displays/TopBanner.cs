using Engine.Scenes;

namespace Game.UI.Displays;

/// <summary>
/// Marks a rectangle as one of the banners that share the top centre of the screen (radio, combo, badges); the
/// scene's <see cref="TopBannerStack"/> places it while it shows.
/// </summary>
public sealed class TopBanner : Component
{
    /// <summary>Place in the stack: lower orders sit nearer the top.</summary>
    public int Order;
}
