using Engine.Scenes;
using Game.Player;

namespace Game.DevTools.Tests;

/// <summary>Swaps the player's model for another template and back.</summary>
public sealed class PlayerSwitchTest : Component
{
    public Template? NewPlayerPref;

    public void StartTest()
    {
        if (NewPlayerPref != null)
            PlayerManager.Instance?.SwitchPlayer(NewPlayerPref);
    }

    public void StopTest() => PlayerManager.Instance?.ResetPlayer();
}
