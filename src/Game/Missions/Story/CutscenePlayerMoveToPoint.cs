/*
 * Steers the player to EndPosition through a routine and a per-frame step that share the agent
 * field. MoveToPoint, started by StartScene, waits until he is out of any vehicle, turns off his
 * Player component, enables the path agent, then renews its destination and tests for arrival
 * every quarter second. OnFrame meanwhile turns the agent's steering point into smoothed movement
 * input for his animation controller. EndScene reverses the switches and stops the routine,
 * whether he arrived or the manager cut the step short.
 */
using System.Collections;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Game.Input;
using Game.Player;
using Game.Player.Controller;
using Game.Vehicles;

namespace Game.Missions.Story;

/// <summary>Walks the player to a point along a planned path, with his own walking animation, while his control is off.</summary>
public sealed class CutscenePlayerMoveToPoint : Cutscene
{
    private const float Interval = 0.25f;

    /// <summary>Length of the movement input handed to the movement controller.</summary>
    public float MoveSpeed = 1f;
    public Transform? EndPosition;

    /// <summary>Metres: the arrival radius.</summary>
    public float DistanceToPoint = 0.5f;

    private Transform? playerTransform;
    private Player.Player? player;
    private PathAgent? agent;
    private InputFilter velocityFilter = new(10, 1f);
    private Routine? walk;

    // Handed to the controller each frame: a default state, made once.
    private readonly AttackState attack = new();

    public override void StartScene()
    {
        base.StartScene();
        // A fresh filter keeps headings sampled in an earlier run out of this one.
        velocityFilter = new InputFilter(10, 1f);
        player = PlayerInteractionsManager.Instance?.Player;
        playerTransform = player?.Transform;
        // Stays null until MoveToPoint has finished waiting, which keeps OnFrame from moving him
        // while he is still in a vehicle.
        agent = null;
        walk = Run(MoveToPoint());
    }

    public IEnumerator MoveToPoint()
    {
        var wait = new Wait(Interval);
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        while (pim != null && (pim.inVehicle || PlayerManager.Instance?.IsGettingInOrOut == true))
        {
            yield return wait;
            wait = new Wait(Interval);
        }
        if (player == null || playerTransform == null || EndPosition == null)
        {
            // Without a player or a goal the step ends at once, so it does not hold its frame open
            // until the time limit.
            EndScene(true);
            yield break;
        }
        player.Enabled = false;
        agent = player.GetComponent<PathAgent>();
        if (agent != null)
            agent.Enabled = true;
        while (true)
        {
            if (Vector3.Distance(playerTransform.Position, EndPosition.Position) <= DistanceToPoint || !IsPlaying)
            {
                EndScene(true);
                yield break;
            }
            if (agent != null && agent.Enabled)
            {
                agent.Destination = EndPosition.Position;
                // Cars left standing in the station's way are cleared before he walks through.
                if (Game.UI.Metro.MetroManager.InstanceExists)
                    Game.UI.Metro.MetroManager.Instance.CurrentMetro?.RemoveObstructive();
            }
            yield return new Wait(Interval);
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || agent == null || player == null || playerTransform == null || EndPosition == null)
            return;
        Vector3 direction = agent.SteeringPoint - playerTransform.Position;
        // A near-zero vector has no usable direction, so it becomes zero instead of being
        // normalized.
        direction = direction.Length < 0.00001f ? Vector3.Zero : direction.Normalized;
        Vector3 smoothed = SmoothVelocityVector(direction);
        player.AnimController?.Move(
            new PlayerControllers.Input
            {
                camMove = smoothed * MoveSpeed,
                inputMove = Vector3.Zero,
                lookPos = EndPosition.Position + Vector3.Up,
                AttackState = attack,
            }
        );
    }

    public Vector3 SmoothVelocityVector(Vector3 v)
    {
        // Only X and Z are filtered, so a height difference never tilts the input. If the filter
        // returns (0.3, 0.4), its length of 0.5 gives (0.6, 0, 0.8); MoveSpeed then sets the
        // length.
        velocityFilter.AddSample(new Vector2(v.X, v.Z));
        Vector2 f = velocityFilter.GetValue();
        var r = new Vector3(f.X, 0f, f.Y);
        return r.Length < 0.00001f ? Vector3.Zero : r.Normalized;
    }

    public override void EndScene(bool isCheck)
    {
        // With a check, this call may close the frame and start the next one before the lines
        // below run.
        base.EndScene(isCheck);
        if (agent != null)
            agent.Enabled = false;
        if (player != null)
            player.Enabled = true;
        StopRoutine(walk);
        walk = null;
    }
}
