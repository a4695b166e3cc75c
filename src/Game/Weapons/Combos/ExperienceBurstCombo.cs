/*
 * Pays its bonus at once in StartEffect and keeps no stacks or changed state, so StopEffect has
 * nothing to undo.
 */
using Engine.Scenes;
using Game.Economy;
using Game.Player;
using PlayerBody = Game.Player.Player;

namespace Game.Weapons.Combos;

/// <summary>Instant bonus experience: a share of the victim's experience value per kill, capped.</summary>
public sealed class ExperienceBurstCombo : ComboManager.BaseComboEffect
{
    public float PerKillExpMult = 0.05f;
    public float MaxAdditionalExpMult = 1f;
    public PlayerBody? player;

    protected override void StartUp() => player = PlayerManager.CurrentPlayer;

    public override void StartEffect(ComboManager.ComboPlayerInfoManager info)
    {
        if (info.LastVictim == null)
            return;
        // With the default values a multiplier of 5 pays 0.25 of the victim's experience, and from
        // 20 upwards the cap of 1 holds. The cast below drops the fraction, so 0.25 of 10 pays 2.
        float a = System.MathF.Min(PerKillExpMult * info.ComboMultiplier, MaxAdditionalExpMult);
        int exp = (int)(a * info.LastVictim.ExperienceForAKill);
        LevelManager.Instance?.AddExperience(exp, false);
        if (DebugLog && Game.Core.GameManager.ShowDebugs)
            Log.Info("Combo experience " + exp);
    }

    public override void StopEffect() { }
}
