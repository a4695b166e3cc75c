using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Displays;

/// <summary>
/// Marks a rectangle as one of the banners that share a column at the top of the screen (the radio, the combo meter
/// and the badges in the middle; the objective and the running power-ups at the left); the column's
/// <see cref="TopBannerStack"/> places it while it shows.
/// </summary>
public sealed class TopBanner : Component
{
    /// <summary>Which stack places it.</summary>
    public int Column;

    /// <summary>Place in the stack: lower orders sit nearer the top.</summary>
    public int Order;

    /// <summary>For a frame that stays up while its plate comes and goes: the banner shows while this image draws.</summary>
    public UIImage? ShownWith;

    public bool IsShown =>
        SceneObject.ActiveInHierarchy
        && (ShownWith == null || ShownWith.Enabled && ShownWith.SceneObject.ActiveInHierarchy);
}
