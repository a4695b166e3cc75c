using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player.Climbing;

namespace Game.Player.Controller;

// Vaulting low obstacles, and clinging to, climbing and jumping off walls.
public sealed partial class PlayerControllers : IContactStayHandler
{
    public int ObstaclesLayerMask = Layers.Everything;
    public Obstacle obstacle;
    private float climbVelocity = 1f;
    private bool startClimbEvent;
    private Vector3 obstacleVelocity;
    public bool EnableClimbWalls;
    public bool _hasWall;
    public Vector3 WallNormal;
    private bool tweening;
    private bool reverseTurn;

    /// <summary>Metres per second the body is pressed into a wall it climbs.</summary>
    public float ClimbingForwardSpeed = 3f;
    public float JumpOffTheWallForce = 500f;

    /// <summary>A surface is a wall when |normal · up| is below this.</summary>
    public float climbDotParameter = 0.5f;

    /// <summary>A wall at hand; the camera takes its wall settings while it lasts.</summary>
    public bool hasWall
    {
        get => _hasWall;
        set
        {
            if (value != _hasWall)
                SetCameraConfig(value ? "WallClimb" : "Default");
            _hasWall = value;
        }
    }

    // A jump in front of a low or medium obstacle vaults it instead.
    private void CheckForObstacles()
    {
        if (!input.jump || ropeIsActive || !AnimOnGround)
            return;
        if (animState != AnimState.Move && animState != AnimState.MoveAim && animState != AnimState.GetInOutVehicle)
            return;
        obstacle = ObstacleHelper.FindObstacle(
            Transform.Position,
            Transform.Forward,
            MaxmaxHeightObstacle,
            MaxmaxHeightObstacle,
            ObstaclesLayerMask
        );
        if (obstacle.Type == ObstacleType.None || obstacle.Type == ObstacleType.ObstacleHigh)
            return;
        startClimbEvent = false;
        climbTrigger = true;
        animState = AnimState.Obstacle;
        bool medium = obstacle.Type == ObstacleType.ObstacleMedium;
        climbVelocity = medium ? advancedSettings.climbVelocityMedium : advancedSettings.climbVelocityLow;
        climbTriggerHash = medium ? ClimbMediumHash : ClimbLowHash;
        Vector3 face = -obstacle.WallNormal;
        face.Y = 0f;
        if (face.LengthSquared > 1e-8f)
            Tween.Rotate(Transform, Quaternion.LookRotation(face, Vector3.Up), 0.3f);
    }

    public void ClimbStart()
    {
        startClimbEvent = true;
        rbody.UseGravity = false;
        if (coll != null)
            coll.Enabled = false;
    }

    public void ClimbEnd()
    {
        startClimbEvent = false;
        if (animState == AnimState.Obstacle)
            animState = defAnimState;
        rbody.UseGravity = true;
        if (coll != null)
            coll.Enabled = true;
    }

    // Clinging to walls in the air, climbing them, pulling over the top and jumping off.
    private void WallClimbCheck()
    {
        if (AnimOnGround)
            hasWall = false;
        else
            CheckClimbSensors();
        if (animState != AnimState.WallClimb)
            return;
        if (input.jump && WallNormal.LengthSquared >= 1e-10f)
        {
            JumpOffTheWall();
            return;
        }
        if (AnimOnGround || !_hasWall)
            animState = AnimState.Move;
    }

    private void CheckClimbSensors()
    {
        bool shouldClimbToTop = false;
        if (climbingSensors != null)
        {
            climbingSensors.CheckWall(out bool wall, out shouldClimbToTop);
            hasWall = wall;
        }
        if (input.jump && _hasWall && rbody.Velocity.Y > 0f)
        {
            ActivateFists();
            return;
        }
        if (shouldClimbToTop && animState == AnimState.WallClimb && !tweening && climbingSensors?.TopPoint != null)
        {
            tweening = true;
            Vector3 local = climbingSensors.TopPoint.LocalPosition + new Vector3(0f, 0f, 1f / 1.5f);
            Vector3 target = Transform.TransformPoint(local);
            Tween.Move(Transform, target, 0.2f).OnComplete(() => tweening = false);
        }
        else if (_hasWall && !AnimOnGround && !tweening && !input.jump && ropeState != RopeShootState.FlyStarting)
            EnterWall();
    }

    private void EnterWall()
    {
        animState = AnimState.WallClimb;
        ropeState = RopeShootState.Default;
        // Caught from a rope flight: the rope lets go, so gravity, jumps and shots come back.
        ropeIsActive = false;
        rbody.UseGravity = false;
        strafeAmount = input.inputMove.X;
        forwardAmount = input.inputMove.Y;
        if (rope != null && rope.RopeEnabled)
            rope.Disable();
    }

    /// <summary>Off the wall with an impulse along its normal; the sensors rest a moment so he does not cling again.</summary>
    public void JumpOffTheWall()
    {
        animState = defAnimState;
        climbingSensors?.DisableSensorsForJumpOffTheWall();
        rbody.AddForce(WallNormal * JumpOffTheWallForce, ForceKind.Impulse);
    }

    public bool IsClimbAngle(Vector3 normal) => MathF.Abs(Vector3.Dot(Vector3.Up, normal)) < climbDotParameter;

    public bool CanClimb() =>
        input.jump
        && (animState == AnimState.Move || animState == AnimState.MoveAim || animState == AnimState.GetInOutVehicle)
        && !ropeIsActive
        && AnimOnGround;

    /// <summary>Every step of contact while climbing: faces the wall's averaged normal.</summary>
    public void OnContactStay(Contact contact)
    {
        if (animState != AnimState.WallClimb)
            return;
        WallNormal = Vector3.Zero;
        reverseTurn = false;
        for (int i = 0; i < contact.PointCount; i++)
        {
            Vector3 n = contact.GetPoint(i).Normal;
            if (!reverseTurn && WallNormal.LengthSquared >= 1e-10f && Vector3.Dot(WallNormal, n) < 0.8f)
                reverseTurn = true;
            if (MathF.Abs(Vector3.Dot(n, Vector3.Up)) < climbDotParameter)
                WallNormal += n;
        }
        if (WallNormal.LengthSquared < 1e-10f || !_hasWall)
            return;
        WallNormal = WallNormal.Length > 1e-5f ? WallNormal.Normalized : Vector3.Zero;
        if (WallNormal != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(-WallNormal, Vector3.Up);
    }
}
