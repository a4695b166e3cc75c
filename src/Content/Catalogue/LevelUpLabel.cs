using Engine.Scenes;
using Engine.UI;
using Game.Economy;

namespace Content.Catalogue;

/// <summary>The level just reached, written each time the level-up banner is shown.</summary>
public sealed class LevelUpLabel : Component
{
    public UIText? Text;

    protected override void OnEnable()
    {
        if (Text != null && PlayerInfoManager.HasInstance)
            Text.Text = "LEVEL " + PlayerInfoManager.Level;
    }
}
