/*
 * Turns a button press into a punch in two stages: the animation trigger and any stamina charge
 * happen in the same frame, then StartAnim sets off the blast after TimeOffsetForAnimation
 * seconds. The static isInKickState spans that gap and is shared by all instances. OnStep
 * separately refreshes the grounding flag and runs the timer down.
 */
using Engine.Scenes;
using Game.Core;
using Game.Input;
using Game.Player.Controller;

namespace Game.Player.Powers;

/// <summary>The super punch: its button plays the ground punch and, half a second later, sets off his landing blast.</summary>
public sealed class SuperPunch : Component
{
    public const string SuperKickAxisName = "SuperPunch";
    public const float MaxKickDistance = 1f;
    private const float Cooldown = 3f;

    public static bool isInKickState;

    public SceneObject? SuperKickButton;
    public float TimeOffsetForAnimation = 0.5f;
    public int staminaForKick = 50;
    public float kickTimer;
    public bool isGrounded;
    public bool isEnoughStamina;
    public PlayerControllers? PlayerControllers;
    public Player? player;

    protected override void OnStart()
    {
        PlayerControllers = GetComponentInParent<PlayerControllers>();
        player = PlayerManager.CurrentPlayer ?? GetComponentInParent<Player>();
    }

    protected override void OnFrame()
    {
        if (Controls.GetButtonDown(SuperKickAxisName))
        {
            kickTimer = Cooldown;
            isInKickState = true;
            PlayerControllers?.MainAnimator?.Trigger("DoPunch");
            Invoke(StartAnim, TimeOffsetForAnimation);
            CharacterStat? s = player?.Stamina;
            // SetAmount takes a change, not a new total: with a cost of 50, 50 stamina drops to 0
            // and 49 stays untouched.
            if (s != null && s.Current >= staminaForKick)
                s.SetAmount(-staminaForKick);
        }
        // Read after the charge, so it reflects what is left; a missing player counts as zero.
        isEnoughStamina = (player?.Stamina?.Current ?? 0f) >= staminaForKick;
    }

    protected override void OnStep()
    {
        isGrounded = PlayerControllers != null && PlayerControllers.AnimOnGround && player != null && !player.IsSwiming;
        kickTimer -= Time.DeltaTime;
    }

    /// <summary>The punch lands: the hero's landing blast.</summary>
    public void StartAnim()
    {
        player?.LandingExplosion();
        isInKickState = false;
    }
}
