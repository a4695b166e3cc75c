using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Game.Vehicles;

namespace Game.Player;

/// <summary>
/// The walk to a vehicle's door: asked to get in from a distance, the hero plans a way to the door with his path
/// agent and walks it by his own legs, and gets in on arrival, after a long wait, or not at all when the user takes
/// over or wanders off.
/// </summary>
public sealed partial class Player
{
    public PathAgent? agent;

    /// <summary>Squared metres: close enough to the door to walk straight at it without a path.</summary>
    private const float StraightApproach = 4f;

    private readonly StickTakeover stick = new();

    private void FindAgent()
    {
        agent ??= GetComponent<PathAgent>();
        if (agent == null)
        {
            Log.Error("Can't find agent");
            return;
        }
        agent.Enabled = false;
    }

    private void SetAgent(bool on)
    {
        if (agent != null)
            agent.Enabled = on;
    }

    private void MoveToCarFunction(Vector2 moveInput)
    {
        bool userMoves = stick.Moved(moveInput);
        if (!MoveToCar)
        {
            Vector3 forward = cam != null ? cam.Forward : Transform.Forward;
            Vector3 right = cam != null ? cam.Right : Transform.Right;
            if (defMoveState != MoveState.Fly)
            {
                forward.Y = 0f;
                forward = forward.Length > 1e-5f ? forward.Normalized : Vector3.Zero;
            }
            camForward = forward;
            move = camForward * moveInput.Y + right * moveInput.X;
            MoveToCarTimer = 0f;
            SetAgent(false);
            return;
        }
        WalkToCar(userMoves);
    }

    private void WalkToCar(bool userMoves)
    {
        PlayerInteractionsManager? vehicles = playerInteractionsManager ??= PlayerInteractionsManager.Instance;
        DrivableVehicle? v = vehicles?.LastDrivableVehicle;
        move = Vector3.Zero;
        if (vehicles == null || !v.Exists() || !CarToMove.Exists())
        {
            MoveToCar = false;
            SetAgent(false);
            return;
        }
        MoveToCarTimer += Time.DeltaTime;
        if (v.Speed() > BlocketMoveToCarSpeed)
            MoveToCarTimer = 0f;
        else if (MoveToCarTimer >= MoveToCarTimeout && vehicles.IsAbleToInteractWithVehicle())
        {
            SetAgent(false);
            MoveToCar = false;
            vehicles.InteractionWithVehicle();
            return;
        }
        if (Vector3.Distance(Transform.Position, v.Transform.Position) > RangeToStop)
        {
            MoveToCar = false;
            SetAgent(false);
            return;
        }
        if (userMoves)
        {
            // The user takes over.
            MoveToCar = false;
            SetAgent(false);
            vehicles.RemoveObstacles();
            return;
        }
        if (agent == null)
            return;
        SetAgent(true);
        Vector3 door = CarToMove.Position;
        agent.PlanTo(door);
        float toDoor = (door - Transform.Position).Flat.LengthSquared;
        if (
            toDoor <= DistanceForDoor
            && vehicles.IsAbleToInteractWithVehicle()
            && !v.IsDoorBlockedOffset(BlockedLayerMask, Transform, out _, true)
        )
        {
            SetAgent(false);
            MoveToCar = false;
            vehicles.InteractionWithVehicle();
            return;
        }
        move = SmoothVelocityVector((NextWalkPoint(door) - Transform.Position).Flat.Normalized);
    }

    /// <summary>
    /// Where to head: the path's next corner. The last stretch to the door, the rest of the way once a path ends
    /// short of it (the car's own footprint is cut out of the surface while he walks to it), and ground whose tile
    /// has not been baked yet are walked in a straight line.
    /// </summary>
    private Vector3 NextWalkPoint(Vector3 door)
    {
        if (agent == null || !agent.HasPath || agent.HasArrived)
            return door;
        if ((door - Transform.Position).Flat.LengthSquared <= StraightApproach)
            return door;
        return agent.SteeringPoint;
    }

    private Vector3 SmoothVelocityVector(Vector3 v)
    {
        velocityFilter.AddSample(new Vector2(v.X, v.Z));
        Vector2 f = velocityFilter.GetValue();
        var flat = new Vector3(f.X, 0f, f.Y);
        return flat.Length > 1e-5f ? flat.Normalized : Vector3.Zero;
    }
}
