using Game.Player;
using Game.Player.Controller;

namespace Game.Economy.Items;

/// <summary>The current player and his movement controller, which the abilities switch their flags on.</summary>
internal static class AbilityTarget
{
    public static PlayerControllers? Controller => PlayerManager.Instance?.PlayerControllers1;

    public static Game.Player.Player? Player => PlayerManager.Instance?.Player;
}
