using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player.Controller;

namespace Game.Player.Death;

/// <summary>
/// Keeps a fast airborne player from passing through walls: each step it sweeps from where he was to where he is and,
/// on a solid hit, puts him back just short of it and slows him.
/// </summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>Seconds: an older previous step is not swept from.</summary>
    private const float minDeltaTime = 0.3f;

    public bool sendTriggerMessage;
    public int layerMask = Layers.Everything;
    public float skinWidth = 0.1f;
    private float minimumExtent;
    private float partialExtent;
    private float previousTime;
    public Vector3 previousPosition;
    private Body? myRigidbody;
    private Collider? myCollider;
    private PlayerControllers? controller;
    private Vector3 offset = new(0f, 1f, 0f);
    private readonly System.Collections.Generic.List<ITriggerEnterHandler> handlers = new();

    protected override void OnStart()
    {
        offset = new Vector3(0f, 1f, 0f);
        myRigidbody = GetComponent<Body>();
        myCollider = GetComponent<Collider>();
        controller = GetComponent<PlayerControllers>();
        previousPosition = Transform.Position + offset;
        Vector3 e = myCollider != null ? myCollider.Bounds.Extents : new Vector3(0.3f, 0.9f, 0.3f);
        minimumExtent = System.MathF.Min(System.MathF.Min(e.X, e.Y), e.Z);
        partialExtent = minimumExtent * (1f - skinWidth);
        previousTime = Time.Now;
    }

    // Switched back on after a teleport: the jump from the old place is no flight through walls.
    protected override void OnEnable()
    {
        previousPosition = Transform.Position + offset;
        previousTime = Time.Now;
    }

    public void SetPrevPostion(Vector3 newPosition) => previousPosition = newPosition;

    public void SetPrevPostion() => previousPosition = Transform.Position;

    protected override void OnStep()
    {
        float now = Time.Now;
        if (controller != null && !controller.AnimOnGround && now - previousTime < minDeltaTime)
            Sweep(now);
        previousTime = now;
        previousPosition = Transform.Position + offset;
    }

    private void Sweep(float now)
    {
        Vector3 movement = Transform.Position + offset - previousPosition;
        float length = movement.Length;
        if (length <= 1e-5f)
            return;
        Vector3 dir = movement / length;
        if (!Physics.CastRay(previousPosition, dir, out RayHit hit, length, layerMask))
            return;
        if (hit.Collider.IsTrigger)
        {
            if (myCollider != null)
            {
                handlers.Clear();
                hit.Collider.SceneObject.GetComponents(handlers);
                for (int i = 0; i < handlers.Count; i++)
                    handlers[i].OnTriggerEnter(myCollider);
            }
            return;
        }
        Transform.Position = hit.Point - dir * partialExtent - offset;
        if (myRigidbody != null && myRigidbody.Velocity.Length > 5f)
            myRigidbody.Velocity = myRigidbody.Velocity.Normalized * 5f;
        previousTime = now;
    }
}
