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
    private bool reverseTurn => false;

    /// <summary>Metres per second the body is pressed into a wall it climbs.</summary>
    public float ClimbingForwardSpeed = 3f;
    public float JumpOffTheWallForce = 500f;

    /// <summary>A surface is a wall when |normal · up| is below this.</summary>
    public float climbDotParameter = 0.5f;

    public bool hasWall
    {
        get => _hasWall;
        set => _hasWall = value;
    }

    private void CheckForObstacles() { }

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

    private void WallClimbCheck() { }

    public void OnContactStay(Contact contact) { }
}
