using Engine.Scenes;
using Engine.UI;

namespace Game.Economy.Bonus;

/// <summary>One reward line of a bonus: an icon and a text.</summary>
public sealed class BonusInfoPrimitive : Component
{
    public UIImage? IconImage;
    public UIText? PlayerInfoManagerText;
}
