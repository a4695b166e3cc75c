/*
 * Each value selects one class in the switch of EffectManager.Create, so a new kind needs a case
 * there.
 */
namespace Game.Camera.Effects;

/// <summary>The effect kinds <see cref="EffectManager.Create(CameraEffects.Type)"/> knows.</summary>
public static class CameraEffects
{
    public enum Type
    {
        Explosion = 0,
        Stomp = 1,
        Earthquake = 2,
        Yes = 3,
        No = 4,
        FireKick = 5,
        SprintShake = 6,
    }
}
