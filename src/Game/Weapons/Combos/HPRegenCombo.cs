using Engine.Scenes;
using Game.Player;
using PlayerBody = Game.Player.Player;

namespace Game.Weapons.Combos;

/// <summary>An instant heal that grows with the combo: a share of the player's maximum health per kill, capped.</summary>
public sealed class HPRegenCombo : ComboManager.BaseComboEffect
{
    public float PerKillHPRegen = 0.05f;
    public float MaxAdditionalHPRegen = 0.5f;
    public PlayerBody? player;

    // Only the player is looked up: the heal has no duration to hand a visual.
    protected override void StartUp() => player = PlayerManager.CurrentPlayer;

    public override void StartEffect(ComboManager.ComboPlayerInfoManager info)
    {
        player ??= PlayerManager.CurrentPlayer;
        if (player == null)
            return;
        float a = System.MathF.Min(PerKillHPRegen * info.ComboMultiplier, MaxAdditionalHPRegen);
        // Added straight to the value; a regenerating stat brings anything above its maximum back down.
        player.Health.Current += a * player.Health.Max;
        if (DebugLog)
            Log.Info("Combo heal " + a * player.Health.Max);
    }

    public override void StopEffect() { }
}
