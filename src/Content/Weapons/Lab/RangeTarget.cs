using Engine.Maths;
using Engine.Scenes;
using Game.Player;

namespace Content.Weapons.Lab;

/// <summary>A range target: it keels over when its health runs out and stands up again a few seconds later.</summary>
public sealed class RangeTarget : Component
{
    /// <summary>Seconds lying before it stands again.</summary>
    public float StandAfter = 3f;

    /// <summary>Seconds the fall takes.</summary>
    public float FallTime = 0.35f;

    private HitEntity entity = null!;
    private Quaternion standing;
    private float downAt = -1f;

    public int Falls { get; private set; }

    protected override void OnStart()
    {
        entity = GetComponent<HitEntity>()!;
        standing = Transform.Rotation;
        entity.Initialization(true);
    }

    protected override void OnFrame()
    {
        if (entity.Dead && downAt < 0f)
        {
            downAt = Time.Now;
            Falls++;
        }
        if (downAt < 0f)
            return;
        float t = Time.Now - downAt;
        float k = Mathx.SmoothStep(0f, 1f, t / FallTime);
        Transform.Rotation = standing * Quaternion.Euler(-88f * k, 0f, 0f);
        if (t < StandAfter)
            return;
        Transform.Rotation = standing;
        downAt = -1f;
        entity.Resurrect();
        entity.Initialization(true);
    }
}
