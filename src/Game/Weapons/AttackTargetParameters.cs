using Engine.Maths;
using Game.Player;

namespace Game.Weapons;

/// <summary>
/// The attack a holder was last asked for. A new request overwrites only the fields it needs, and the request stays
/// until replaced, so every firing point of the animation repeats it.
/// </summary>
public sealed class AttackTargetParameters
{
    public AttackMethod AttackMethod = AttackMethod.Attack;
    public HitEntity? Victim;
    public Vector3 Direction;
}
