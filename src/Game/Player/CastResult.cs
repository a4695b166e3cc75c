using Engine.Maths;
using Engine.Scenes;

namespace Game.Player;

/// <summary>What a shot cast hit. The shot-cast service keeps one and overwrites it on every cast.</summary>
public sealed class CastResult
{
    public SceneObject? TargetObject;
    public Vector3 HitPosition;
    public TargetType TargetType;
    public HitEntity? HitEntity;
    public Vector3 HitVector;
    public float RayLength;
}
