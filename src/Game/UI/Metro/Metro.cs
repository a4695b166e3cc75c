using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Missions.Story;
using Game.Vehicles;

namespace Game.UI.Metro;

/// <summary>
/// One metro station: where arrivals stand, its entry and exit rides, the box cleared of vehicles before anyone
/// arrives, and its clickable map mark. Walking down into it (2 m below its origin) takes the player in.
/// </summary>
public sealed class Metro : Component, ITriggerEnterHandler, ITriggerStayHandler
{
    public const float MetroHight = -2f;

    public Transform? EnterPoint;
    public CutsceneManager? MainEnterCutsceneManager;
    public CutsceneManager? MainExitCutsceneManager;
    public MetroMarkForMiniMap? MetroMark;

    /// <summary>The box, in the station's own space, where vehicles are removed before the player arrives.</summary>
    public Vector3 DeathBoxCenter;
    public Vector3 DeathBoxHalfExtents = new(4f, 2f, 4f);

    public string StationName = "";

    private readonly List<Body> m_ObstructiveRigids = new();
    private readonly List<Collider> overlaps = new();

    protected override void OnStart()
    {
        if (MetroMark == null)
            MetroMark = GetComponentInChildren<MetroMarkForMiniMap>(true);
        if (MetroMark != null)
            MetroMark.MainMetro = this;
        if (MetroManager.InstanceExists)
            MetroManager.Instance.RegisterMetro(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        Player.Player? player = OnFootAtStation(other);
        if (player != null && player.Transform.Position.Y - Transform.Position.Y < MetroHight)
            MetroManager.Instance.GetInMetro();
    }

    // The station's get-in button shows while the player stands at it on foot.
    public void OnTriggerStay(Collider other)
    {
        if (OnFootAtStation(other) != null)
            MetroManager.Instance.PlayerAt(this);
    }

    /// <summary>The player behind a collider when he is on foot and not flying, and there is a metro to ride.</summary>
    private static Player.Player? OnFootAtStation(Collider other)
    {
        Player.Player? player = other.SceneObject.GetComponentInParent<Player.Player>();
        if (player == null || player.IsFlying || !MetroManager.InstanceExists)
            return null;
        PlayerInteractionsManager? access = PlayerInteractionsManager.Instance;
        return access != null && access.IsDrivingAVehicle() ? null : player;
    }

    public void EnterInMetro(Action completed)
    {
        if (MetroManager.InstanceExists)
            MetroManager.Instance.CurrentMetro = this;
        if (MainEnterCutsceneManager != null)
            MainEnterCutsceneManager.Init(() => completed(), StopTrip);
        else
            completed();
    }

    public void ExitFromMetro()
    {
        if (!MetroManager.InstanceExists)
            return;
        MetroManager m = MetroManager.Instance;
        m.CurrentMetro = this;
        m.TerminusMetro = null;
        PlayerInteractionsManager.Instance?.TeleportPlayerToPosition(EnterPoint ?? Transform);
        if (MainExitCutsceneManager != null)
            MainExitCutsceneManager.Init(StopTrip, StopTrip);
        else
            StopTrip();
    }

    private static void StopTrip()
    {
        if (MetroManager.InstanceExists)
            MetroManager.Instance.InMetro = false;
    }

    /// <summary>Removes every vehicle standing in the arrival box.</summary>
    public void RemoveObstructive()
    {
        m_ObstructiveRigids.Clear();
        overlaps.Clear();
        Physics.OverlapBox(
            Transform.TransformPoint(DeathBoxCenter),
            DeathBoxHalfExtents,
            Transform.Rotation,
            overlaps,
            PhysicsWorld.DefaultMask,
            false
        );
        foreach (Collider c in overlaps)
        {
            Body? body = c.SceneObject.GetComponentInParent<Body>();
            if (body != null && !m_ObstructiveRigids.Contains(body))
                m_ObstructiveRigids.Add(body);
        }
        foreach (Body body in m_ObstructiveRigids)
        {
            DrivableVehicle? vehicle = body.SceneObject.GetComponentInParent<DrivableVehicle>();
            if (vehicle != null && vehicle.SceneObject.ActiveInHierarchy)
                vehicle.DestroyVehicle();
        }
    }
}
