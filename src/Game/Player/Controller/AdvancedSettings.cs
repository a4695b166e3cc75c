using Engine.Physics;
using Engine.Scenes;

namespace Game.Player.Controller;

/// <summary>The movement controller's tuning, set per character.</summary>
public sealed class AdvancedSettings
{
    /// <summary>Degrees per second per radian of turn, standing.</summary>
    public float stationaryTurnSpeed = 180f;

    /// <summary>The same at full forward input.</summary>
    public float movingTurnSpeed = 360f;
    public float headLookResponseSpeed = 2f;
    public float crouchHeightFactor = 0.6f;
    public float FlyHeightFactor = 1.2f;
    public float crouchChangeSpeed = 4f;

    /// <summary>Degrees off the look direction beyond which a standing body turns by itself.</summary>
    public float autoTurnThresholdAngle = 100f;
    public float autoTurnSpeed = 2f;
    public PhysicsMaterial? zeroFrictionMaterial;
    public PhysicsMaterial? highFrictionMaterial;

    /// <summary>Seconds after the last airborne step before a new jump.</summary>
    public float jumpRepeatDelayTime = 0.25f;
    public float runCycleLegOffset = 0.2f;
    public int GroundLayerMask = Layers.Everything;
    public float groundStickyEffect = 1f;
    public float climbVelocityLow = 1f;
    public float climbVelocityMedium = 1f;
    public float climbVelocityHigh = 1f;
    public float wallClimbDistanceLow = 0.6f;
    public float wallClimbDistanceMedium = 0.6f;
    public float wallClimbDistanceHigh = 0.6f;
    public LookAtWeights IdlelookAtWeights = new();
    public LookAtWeights AimlookAtWeights = new();
    public LookAtWeights FlyAimlookAtWeights = new();

    /// <summary>Grounded speed multiplier of the robot form.</summary>
    public float DefaultSpeedMult = 1f;
    public float UnderWaterSpeedMult = 0.5f;
}
