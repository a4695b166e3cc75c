/*
 * Runs beside BikeController, whose Init and DeInit call the ones here. Once the player counts as
 * in the vehicle, OnFrame starts SitDown, and OnLateFrame blends the skeletons while isTweaking is
 * set, then swaps them. The controller's crashed flag holds the pedals from Init until SitDown
 * clears it. Meanwhile OnFrame copies the controller's input and speed into the animator.
 */
using System.Collections;
using Engine.Animation;
using Engine.Scenes;

namespace Game.Vehicles.Controllers;

/// <summary>
/// Seats the rider on a bicycle (his skeleton blends onto the bicycle's rig, then moves onto it) and feeds the
/// bicycle's animator the steering, pedalling and speed.
/// </summary>
public sealed class BikeAnimatorController : Component
{
    public const float maxAnimatorSpid = 4f;
    public const float tweakingTimeout = 0.3f;

    /// <summary>Seconds from the first leg over the bar to sitting and pedalling.</summary>
    public float TimeToSit = 0.6f;
    /// <summary>
    /// Set when SitDown starts, not when the rider is seated, so the routine runs once per ride;
    /// DeInit clears it for the next.
    /// </summary>
    public bool sit;
    public GraphPlayer? animator;
    public BikeController? bikeController;
    public bool isTweaking;
    public PlayerInteractionsManager? playerInteractionsManager;
    public float tweakingTimer;

    public void Init(GraphPlayer? bikeAnimator)
    {
        tweakingTimer = 0f;
        playerInteractionsManager = PlayerInteractionsManager.Instance;
        bikeController = GetComponent<BikeController>();
        // No pedalling before the rider sits.
        if (bikeController != null)
            bikeController.crashed = true;
        animator = bikeAnimator;
        if (animator != null)
            animator.Enabled = true;
    }

    /// <summary>
    /// Null unless the vehicle is a DrivableBike, so other vehicles skip the hand switch.
    /// </summary>
    private Interiors.MotorcicleHandsPositionController? Hands() =>
        (bikeController?.mainDrivableVehicle as Kinds.DrivableBike)?.Hands;

    public void DeInit()
    {
        Hands()?.SwithDriverModel(false);
        if (animator != null)
        {
            animator.RefreshBones(true);
            animator.Enabled = false;
        }
        sit = false;
        isTweaking = false;
        tweakingTimer = 0f;
    }

    protected override void OnFrame()
    {
        BikeController? bike = bikeController;
        if (bike == null || !bike.IsInitialized)
            return;
        PlayerInteractionsManager? pim = playerInteractionsManager;
        if (pim != null && pim.inVehicle && !sit)
        {
            Run(SitDown());
            sit = true;
        }
        if (animator == null)
            return;
        // Maps steering from -1..1 to 0..1: full left gives 0, straight 0.5, full right 1.
        SetSteerAnimationState((bike.steerInput + 1f) * 0.5f);
        // The cast truncates towards zero, so 0.9 counts as 0 and only a full press gives 1 or -1.
        SetDirectionAnimationState((int)bike.MotorInput);
        // Scales speed so that the top speed reads 4: 90 km/h of 180 gives 2.
        SetSpeedAnimationState(bike.Speed * maxAnimatorSpid / bike.maxSpeed);
        SetReversAnimationState(bike.reversing);
    }

    private IEnumerator SitDown()
    {
        isTweaking = true;
        // Two frames longer than the blend, so that OnLateFrame has normally swapped the skeletons
        // before the enter animation starts.
        yield return new Wait(Time.DeltaTime * 2f + tweakingTimeout);
        SetEnterAnimationState(true);
        yield return new Wait(TimeToSit);
        SetSitAnimationState(true);
        if (bikeController != null)
            bikeController.crashed = false;
        yield return null;
        Hands()?.SwithDriverModel(true);
    }

    protected override void OnLateFrame()
    {
        PlayerInteractionsManager? pim = playerInteractionsManager;
        if (!isTweaking || pim == null)
            return;
        tweakingTimer += Time.DeltaTime;
        if (pim.CharacterHips.Exists() && pim.DriverHips.Exists())
            pim.TweakingSkeleton(pim.CharacterHips, pim.DriverHips, tweakingTimer);
        // Below 0.3 s the blend goes on next frame; after that the swap ends it, and clearing
        // isTweaking keeps the swap from repeating.
        if (tweakingTimer < tweakingTimeout)
            return;
        pim.SwitchSkeletons(true, true);
        isTweaking = false;
        tweakingTimer = 0f;
    }

    public void SetSteerAnimationState(float value) => animator?.Set("Steer", value);

    public void SetDirectionAnimationState(int value) => animator?.Set("Direction", value);

    public void SetSpeedAnimationState(float value) => animator?.Set("Speed", value);

    public void SetReversAnimationState(bool value) => animator?.Set("Revers", value);

    public void SetSitAnimationState(bool value) => animator?.Set("Sit", value);

    public void SetEnterAnimationState(bool value) => animator?.Set("Enter", value);
}
