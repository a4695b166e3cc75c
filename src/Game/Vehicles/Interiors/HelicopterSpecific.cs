using Engine.Animation;

namespace Game.Vehicles.Interiors;

/// <summary>A helicopter's interior: the cabin door animator.</summary>
public sealed class HelicopterSpecific : VehicleSpecific
{
    public const string OpenTrigger = "Open";
    public const string EnterInBool = "EnterIn";

    public GraphPlayer? CabinAnimator;

    /// <summary>Seconds; longer than the 2.7 s jump from an airborne helicopter.</summary>
    public float GetOutAnimationTime = 3f;
}
