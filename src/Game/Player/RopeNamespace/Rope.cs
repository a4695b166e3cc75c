using System;
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.Player.RopeNamespace;

/// <summary>
/// The visible rope from the hero's hand: a tightening spiral that unrolls toward the target, straightens into a line
/// and stays stretched to the target (which may move) until it is let go; a miss straightens and vanishes. Drawn in
/// the rope object's own axes, whose forward always points from the hand to the target.
/// </summary>
public sealed class Rope : Component
{
    public Transform? HookPlaceholder;
    public State state;
    public float StartDelay;

    /// <summary>Seconds of the reveal, the straightening and the hide.</summary>
    public float increasingTime = 0.5f;
    public float straighteningTime = 0.5f;
    public float dragDecreasingTime = 0.1f;
    public float startTime;
    public bool failShoot;
    public Vector3 staticTarget;
    public Transform? movingTarget;
    public Vector3 offset;
    public Polyline? lr;
    private RopePointsMaker maker = null!;
    public float t;

    // The reveal: the share of the line's length drawn (the line's "_Progress").
    private float progress;
    private Vector3[] shape = [];
    private Vector3[] drawn = new Vector3[256];

    public bool RopeEnabled => lr != null && lr.Enabled;

    public Vector3 target => movingTarget != null ? movingTarget.Position + offset : staticTarget;

    protected override void OnStart()
    {
        state = State.disabled;
        lr ??= GetComponent<Polyline>();
        maker = new RopePointsMaker
        {
            phiSpeed = 0.62831855f,
            maxR = 0.1f,
            maxL = 20f,
            dz = 0.1f,
        };
        if (lr != null)
        {
            lr.WorldPoints = false;
            lr.Enabled = false;
        }
    }

    public void ShootTarget(Vector3 target, float incTime, float strTime, bool useDelay)
    {
        movingTarget = null;
        Place(target);
        float d = Vector3.Distance(Transform.Position, target);
        if (d <= 1f)
            return;
        staticTarget = target;
        failShoot = false;
        Begin(incTime, strTime, d);
    }

    public void ShootMovingTarget(Transform target, Vector3 offset, float incTime, float strTime, bool useDelay)
    {
        movingTarget = target;
        this.offset = offset;
        failShoot = false;
        Place(this.target);
        Begin(incTime, strTime, Vector3.Distance(Transform.Position, this.target));
    }

    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime, bool useDelay)
    {
        failShoot = true;
        Place(Transform.Position + direction);
        // The target travels with the rope object.
        movingTarget = Transform;
        offset = direction * maxDistance;
        Begin(incTime, strTime, Vector3.Distance(Transform.Position, target));
    }

    private void Begin(float incTime, float strTime, float distance)
    {
        increasingTime = incTime;
        straighteningTime = strTime;
        maker ??= new RopePointsMaker
        {
            phiSpeed = 0.62831855f,
            maxR = 0.1f,
            maxL = 20f,
            dz = 0.1f,
        };
        shape = maker.CreateCurve(distance);
        startTime = Time.Now;
        SetRopeExpandProgress(0f);
        Draw(shape);
        state = State.increasing;
        if (lr != null)
            lr.Enabled = true;
    }

    // At the hand, turned toward the target.
    private void Place(Vector3 toward)
    {
        if (HookPlaceholder != null)
            Transform.Position = HookPlaceholder.Position;
        Vector3 d = toward - Transform.Position;
        if (d.LengthSquared > 1e-8f)
            Transform.Rotation = Quaternion.LookRotation(d, Vector3.Up);
    }

    /// <summary>Lets go: the rope hides quickly.</summary>
    public void Decrease()
    {
        startTime = Time.Now;
        state = State.dragDecreasing;
    }

    /// <summary>Hides at once.</summary>
    public void Disable()
    {
        state = State.disabled;
        if (lr != null)
            lr.Enabled = false;
    }

    public void SetRopeExpandProgress(float n) => progress = n;

    // After the animation and the arm reaching for the hook: the line leaves the hand where it is drawn.
    protected override void OnLateFrame()
    {
        if (state == State.disabled || state == State.fail)
            return;
        Place(target);
        float now = Time.Now;
        switch (state)
        {
            case State.increasing:
                t = Mathx.Clamp01((now - startTime) / increasingTime);
                SetRopeExpandProgress(t);
                Draw(shape);
                if (t >= 1f)
                    state = State.straightening;
                break;
            case State.straightening:
                t = Mathx.Clamp01((now - startTime - increasingTime) / straighteningTime);
                Draw(maker.straighteningPoints(t));
                if (t >= 1f)
                {
                    shape = [Vector3.Zero, LocalTarget()];
                    Draw(shape);
                    state = failShoot ? State.dragDecreasing : State.decreasing;
                }
                break;
            case State.decreasing:
                shape[1] = LocalTarget();
                Draw(shape);
                break;
            case State.dragDecreasing:
                t = Mathx.Clamp01((now - startTime) / dragDecreasingTime);
                SetRopeExpandProgress(1f - t);
                Draw(shape);
                if (t >= 1f)
                    Disable();
                break;
        }
    }

    private Vector3 LocalTarget() => Transform.InverseTransformPoint(target);

    // Draws the share of the line that the reveal has reached.
    private void Draw(Vector3[] points)
    {
        if (lr == null || points.Length < 2)
            return;
        float total = 0f;
        for (int i = 1; i < points.Length; i++)
            total += Vector3.Distance(points[i - 1], points[i]);
        float left = total * progress;
        if (drawn.Length < points.Length)
            drawn = new Vector3[points.Length];
        int n = 1;
        drawn[0] = points[0];
        for (int i = 1; i < points.Length && left > 0f; i++)
        {
            float seg = Vector3.Distance(points[i - 1], points[i]);
            drawn[n++] = seg <= left ? points[i] : Vector3.Lerp(points[i - 1], points[i], left / seg);
            left -= seg;
        }
        if (n < 2)
            drawn[n++] = points[0];
        lr.SetPoints(drawn.AsSpan(0, n));
    }
}
