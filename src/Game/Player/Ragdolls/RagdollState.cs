/*
 * Names the get-up stages: Ragdolled, BlendToAnim, then Animated, which a knockdown returns to
 * Ragdolled.
 */
namespace Game.Player.Ragdolls;

public enum RagdollState
{
    Animated = 0,
    Ragdolled = 1,
    BlendToAnim = 2,
}
