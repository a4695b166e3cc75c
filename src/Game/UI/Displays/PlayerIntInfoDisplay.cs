/*
 * Writes the counter chosen in InfoType as grouped digits without decimals, 1234567 as
 * "1,234,567"; the base class subscribes to it and calls Display.
 */
using System.Globalization;
using Engine.UI;
using Game.Economy;

namespace Game.UI.Displays;

/// <summary>A counter shown as a number.</summary>
public sealed class PlayerIntInfoDisplay : PlayerInfoDisplayBase
{
    public PlayerInfoType InfoType;
    public UIText? TextLink;

    public override PlayerInfoType GetInfoType() => InfoType;

    public override void Display()
    {
        if (TextLink != null)
            TextLink.Text = InfoValue.ToString("N0", CultureInfo.InvariantCulture);
    }
}
