/*
 * Multiplies three movement speeds of the player's controller by one common factor. StartUp saves
 * the speeds, and both stack methods go through Apply, which computes from the saved values, so
 * stacks add up instead of compounding.
 */
using Engine.Maths;
using Game.Player;
using Game.Player.Controller;

namespace Game.Weapons.Combos;

/// <summary>Speeds up the player's running, flight and climbing by a share per stack.</summary>
public sealed class SpeedBurstCombo : ComboManager.BaseComboEffect
{
    /// <summary>Percent of the saved speed per stack.</summary>
    public float SpeedPercentPerStack = 10f;
    public PlayerControllers? PlayerControllers;
    public Vector2 originalSpeedMults;
    public float originalAirSpeed;
    public float originalClimbeSpeed;

    protected override void StartUp()
    {
        base.StartUp();
        PlayerControllers = PlayerManager.CurrentPlayer?.AnimController;
        // Nothing is saved without a controller, and the same check in Apply then skips the
        // writes.
        if (PlayerControllers == null)
            return;
        originalSpeedMults = PlayerControllers.SpeedMults;
        originalAirSpeed = PlayerControllers.airSpeed;
        originalClimbeSpeed = PlayerControllers.ClimbingSpeed;
    }

    /// <summary>
    /// At 10 percent per stack, three stacks give a factor of 1.3.
    /// </summary>
    protected override void AddStackEffect() => Apply(1f + SpeedPercentPerStack * currStacks / 100f);

    /// <summary>
    /// A factor of 1 writes the saved speeds back.
    /// </summary>
    protected override void ClearStacksEffects() => Apply(1f);

    private void Apply(float k)
    {
        if (PlayerControllers == null)
            return;
        PlayerControllers.SpeedMults = originalSpeedMults * k;
        PlayerControllers.airSpeed = originalAirSpeed * k;
        PlayerControllers.ClimbingSpeed = originalClimbeSpeed * k;
    }
}
