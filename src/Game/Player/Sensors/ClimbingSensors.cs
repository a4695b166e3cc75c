using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Player.Sensors;

/// <summary>
/// Two rays along the body's forward, from the chest and from the knees: both hitting is a wall to cling to, only
/// the lower one a top edge to pull over. Short gaps in a wall are bridged for a few checks.
/// </summary>
public sealed class ClimbingSensors : Component
{
    /// <summary>Seconds after which the previous check no longer counts.</summary>
    private const float ForgetAfter = 0.5f;

    public float RaycastLength = 1f;
    public bool DrawDebug;
    public Transform? TopPoint;
    public Transform? BottomPoint;
    public Transform? playerTransform;
    public int HookLayerMask = Layers.Everything;
    private bool prevHasWall;
    private int timer;
    public int maxNoWallTick = 10;
    private bool disabled;

    /// <summary>Seconds the sensors stay off after a jump off the wall.</summary>
    public float disableTime = 1f;
    private float lastCheckTime = float.NegativeInfinity;

    protected override void OnStart() => playerTransform ??= Transform.Root;

    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        float now = Time.Now;
        if (now - lastCheckTime > ForgetAfter)
            prevHasWall = false;
        if (disabled)
        {
            hasWall = false;
            shouldClimbToTop = false;
            prevHasWall = false;
            return;
        }
        Vector3 forward = (playerTransform ?? Transform).Forward;
        bool top =
            TopPoint != null && Physics.CastRay(TopPoint.Position, forward, out _, RaycastLength, HookLayerMask, false);
        bool bottom =
            BottomPoint != null
            && Physics.CastRay(BottomPoint.Position, forward, out _, RaycastLength, HookLayerMask, false);
        shouldClimbToTop = bottom && !top;
        hasWall = top && bottom;
        if (!hasWall && prevHasWall)
        {
            if (timer < maxNoWallTick)
            {
                timer++;
                hasWall = true;
            }
            else
                timer = 0;
        }
        prevHasWall = hasWall;
        lastCheckTime = now;
    }

    /// <summary>The sensors report nothing for their disable time, so a jump off the wall does not cling again.</summary>
    public void DisableSensorsForJumpOffTheWall()
    {
        disabled = true;
        CancelInvoke(EnableSensors);
        Invoke(EnableSensors, disableTime);
    }

    public void EnableSensors() => disabled = false;
}
