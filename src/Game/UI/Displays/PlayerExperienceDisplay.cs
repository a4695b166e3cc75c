/*
 * Shows the experience against the next level's threshold, read afresh on each Display. The base
 * class calls Display at creation and whenever the experience changes.
 */
using System.Globalization;
using Engine.UI;
using Game.Economy;

namespace Game.UI.Displays;

/// <summary>Experience as a number out of the next level's threshold, and as a bar.</summary>
public sealed class PlayerExperienceDisplay : PlayerInfoDisplayBase
{
    public UISlider? SliderLink;
    public UIText? TextLink;

    public override PlayerInfoType GetInfoType() => PlayerInfoType.Experience;

    public override void Display()
    {
        // Without a LevelManager the threshold is 0, which the "#" format writes as nothing, so
        // 250 experience reads "250/".
        int next = LevelManager.Instance?.ExpForNextLevel ?? 0;
        if (TextLink != null)
            TextLink.Text =
                InfoValue.ToString(CultureInfo.InvariantCulture)
                + "/"
                + next.ToString("#", CultureInfo.InvariantCulture);
        if (SliderLink != null)
        {
            SliderLink.Max = next;
            SliderLink.SetValueQuietly(InfoValue);
        }
    }
}
