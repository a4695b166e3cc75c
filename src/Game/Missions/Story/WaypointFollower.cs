/*
 * Steers a runner through the waypoints in array order by turning him a little each frame and
 * moving him along his own forward direction. Passing the last one calls MissionFailed, which
 * rewinds the index and shows the cut-scene object, so the next frame heads for the first waypoint
 * again. An empty route is logged at start and switches the component off.
 */
using System;
using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>A fleeing robber who runs a fixed route; reaching its end shows the escape cut-scene and he runs it again.</summary>
public sealed class WaypointFollower : Component
{
    public Transform[] waypoints = Array.Empty<Transform>();

    /// <summary>Metres per second.</summary>
    public float speed = 3f;
    public int currentWaypoint;
    public GraphPlayer? animator;
    public SceneObject? missionFailedCut;

    protected override void OnStart()
    {
        animator ??= GetComponentInChildren<GraphPlayer>();
        StoryMotion.Play(animator, StoryMotion.Run);
        if (waypoints.Length == 0)
        {
            Log.Error("No waypoints assigned to the AI agent.");
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        if (waypoints.Length == 0 || currentWaypoint >= waypoints.Length)
            return;
        Vector3 goal = waypoints[currentWaypoint].Position;
        Vector3 toward = (goal - Transform.Position).Flat;
        float dt = Time.DeltaTime;
        if (toward.LengthSquared > 1e-8f)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(toward), dt * 5f);
        // He moves where he faces, not straight at the goal, so corners come out as curves; at
        // speed 3 a 0.02 s frame covers 0.06 m.
        Transform.Position += Transform.Forward * (speed * dt);
        // Height counts here although steering ignores it, so a waypoint must lie within half a
        // metre of his own height.
        if (Vector3.Distance(Transform.Position, goal) < 0.5f)
        {
            currentWaypoint++;
            if (currentWaypoint >= waypoints.Length)
            {
                StoryMotion.Play(animator, StoryMotion.Idle);
                MissionFailed();
                return;
            }
        }
        StoryMotion.Play(animator, StoryMotion.Run);
    }

    public void MissionFailed()
    {
        speed = 3f;
        currentWaypoint = 0;
        if (missionFailedCut.Exists() && !missionFailedCut.ActiveInHierarchy)
            missionFailedCut.SetActive(true);
    }
}
