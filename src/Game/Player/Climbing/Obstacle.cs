using Engine.Maths;

namespace Game.Player.Climbing;

/// <summary>What the obstacle probe found in front of a body; all zero (type None) when nothing.</summary>
public struct Obstacle
{
    public ObstacleType Type;

    /// <summary>The top of the obstacle.</summary>
    public Vector3 WallPoint;
    public Vector3 WallNormal;

    /// <summary>The downward ray's length to the top: it shrinks as the obstacle grows.</summary>
    public float Height;

    /// <summary>From the forward ray's origin to the wall.</summary>
    public float Distance;
}
