/*
 * Writes the player's upgrade points into Text when they change; starting from -1 makes even a
 * count of 0 appear on the first update.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Economy;

namespace Content.Catalogue;

/// <summary>The upgrade points left, rewritten only when they change.</summary>
public sealed class UpgradePointsLabel : Component
{
    public UIText? Text;
    private int _shown = -1;

    protected override void OnFrame()
    {
        if (Text == null || !PlayerInfoManager.HasInstance)
            return;
        int points = PlayerInfoManager.UpgradePoints;
        if (points != _shown)
            Text.Text = (_shown = points) + " POINTS";
    }
}
