using Engine.Maths;

namespace Engine.Animation.Kinematics;

/// <summary>
/// Where the figure looks this pass. Weight scales everything; body, head and eyes say how much each part turns
/// (each taken up to 1); clamp limits the turn: 0 none, 0.5 a quarter turn, 1 no turn at all.
/// </summary>
public struct LookAtGoal
{
    public Vector3 Position;
    public float Weight;
    public float Body;
    public float Head;
    public float Eyes;
    public float Clamp;
}
