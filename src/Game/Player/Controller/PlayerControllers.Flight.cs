using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Player.Controller;

// Gliding from a high fall, and super-flight through the camera's view.
public sealed partial class PlayerControllers
{
    public float superheroAirSpeed = 5f;
    public float superheroFastAirSpeed = 10f;

    /// <summary>Fall speed above which a glide may start.</summary>
    public float fallToGlideSpeed = 10f;

    /// <summary>Metres of free drop needed below for a glide.</summary>
    public float MinHeightForGlide = 5f;
    public bool _gliding;
    public bool flyCameraEnabled;
    public bool UseSuperFly;
    public bool IsSuperFlying;
    public float SuperFlyDefaultSpeed = 10f;
    public float SuperFlyDefaultSprintSpeed = 30f;
    public float SuperFlySpeed = 10f;
    public float SuperFlyBackwardsSpeed = 5f;
    public float SuperFlyStrafeSpeed = 5f;
    public float SuperFlySprintSpeed = 30f;
    public float FlyRotationLerpMult = 10f;
    public float MaxAngleNearTheGround = 5f;

    /// <summary>The flight ceiling, metres, and its damage per second.</summary>
    public float MaxHigh = 100f;
    public float OverHighDamagePerTic = 25f;
    public bool KeepFlyingAfterRagdoll = true;
    public bool RDCollInvulOnFly;
    public bool RDExpInvulOnFly;
    public List<SceneObject> FlyInputs = new(2);
    public float FlyInputsCD = 1f;
    public List<SceneObject> FlyParticles = new();
    private Vector3 collisionNormal;
    private bool resetNearWalls;
    private bool flyNearWalls => resetNearWalls;
    public float meleeWeaponAttackSpeedMultipler = 1f;

    public bool IsGliding
    {
        get => _gliding;
        set => _gliding = value;
    }

    public bool FlyNearWalls => flyNearWalls;

    /// <summary>Not on a wall and no rope out.</summary>
    public bool CanStartSuperFly => animState != AnimState.WallClimb && !ropeIsActive;

    public void ResetDrag() => rbody.Drag = defaultDrag;

    public void ResetCollisionNormal()
    {
        collisionNormal = Vector3.Zero;
        resetNearWalls = true;
    }

    public void UpdatePlayerStats() { }

    private void ManageSuperFlying() { }

    private void OnFlightStep() { }

    private void SuperFlyMovement(Vector3 lookDelta) { }

    public void SetGliding(bool setGliding)
    {
        if (!setGliding)
        {
            EndGlide();
            return;
        }
        if (!_gliding)
        {
            _gliding = true;
            flyCameraEnabled = true;
        }
        Vector3 forward = rbody.Rotation * Vector3.Forward;
        forward.Y = 0f;
        forward = forward.Length > 1e-5f ? forward.Normalized : Vector3.Zero;
        Vector3 glide =
            forward * superheroAirSpeed + new Vector3(input.camMove.X, 0f, input.camMove.Z) * superheroFastAirSpeed;
        velocity.X = glide.X;
        velocity.Z = glide.Z;
    }

    private void EndGlide()
    {
        _gliding = false;
        flyCameraEnabled = false;
    }

    /// <summary>True while gliding; otherwise when no solid ground lies within the glide height below.</summary>
    public bool EnoughHeightForGlide()
    {
        if (_gliding)
            return true;
        rayHits.Clear();
        Engine.Physics.Physics.CastRayAll(
            Transform.Position + Vector3.Up * 0.1f,
            Vector3.Down,
            rayHits,
            MinHeightForGlide,
            advancedSettings.GroundLayerMask
        );
        for (int i = 0; i < rayHits.Count; i++)
        {
            if (!rayHits[i].Collider.IsTrigger)
                return false;
        }
        return true;
    }
}
