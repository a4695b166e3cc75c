using System;
using Game.Player;
using Game.Population.Driving;

namespace Game.Vehicles.Kinds;

/// <summary>
/// The car a transforming body turns into: it keeps the health the body lends it, can always be entered, has no
/// door to open, poses its hidden rider itself, and drowns the player who drives it under the sea.
/// </summary>
public sealed class DrivableCarForTransformer : DrivableCar
{
    /// <summary>Health a second under water.</summary>
    public const float DamagePerDrow = 10f;

    /// <summary>Height below which the car's middle is under water.</summary>
    public new const float waterDepth = -14f;

    public DrivableCarForTransformer()
    {
        HasEnterAnim = false;
        HasExitAnim = false;
    }

    public override void Init()
    {
        if (VehicleControllerPrefab == null)
            throw new InvalidOperationException(
                SceneObject.Name + " DrivableVehicle is missing VehicleControllerPrefab"
            );
        RestoreTemplateSubstrate();
        GetVehicleStatus()?.Initialization(false);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        WaterSensor?.Init();
    }

    public override bool IsAbleToEnter() => true;

    public override bool IsControlsPlayerAnimations() => true;

    protected override void OnStep()
    {
        DriverStatus? driver = CurrentDriver;
        float half = VehicleSpecificPrefab != null ? VehicleSpecificPrefab.MaxHeight * 0.5f : 0f;
        if (driver != null && driver.IsPlayer && Transform.Position.Y + half < waterDepth)
            driver.OnHit(
                DamageType.Water,
                null,
                Engine.Scenes.Time.FixedDeltaTime * DamagePerDrow,
                Engine.Maths.Vector3.Zero,
                Engine.Maths.Vector3.Zero,
                0f
            );
        base.OnStep();
    }
}
