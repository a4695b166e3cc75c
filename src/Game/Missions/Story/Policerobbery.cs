using System;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>The chasing police car: heads for its target along the streets with its wheels turning.</summary>
public sealed class Policerobbery : Component
{
    /// <summary>Degrees per second.</summary>
    public float speedwheels = 720f;
    public Transform[] wheels = Array.Empty<Transform>();
    public Transform? target;
    public PathAgent? nav;

    protected override void OnFrame()
    {
        float turn = speedwheels * Time.DeltaTime;
        foreach (Transform w in wheels)
            w.Rotate(new Vector3(turn, 0f, 0f));
        if (target == null)
            return;
        if (nav != null && Vector3.DistanceSquared(nav.Destination, target.Position) > 1f)
            nav.Destination = target.Position;
        StoryMotion.Face(Transform, target.Position);
    }
}
