using Engine.Physics;
using Engine.Scenes;

namespace Game.Population.Controllers;

/// <summary>
/// A trigger in front of a walker: anything in the way holds it for a second after it was last seen there. Only
/// solid things on the blocking layers count, never the walker's own body, the ground or another sensor.
/// </summary>
public sealed class DummyNPCSensor : Component, ITriggerStayHandler
{
    /// <summary>Layers of the things that stop a walker.</summary>
    public int BlockingLayers = Layers.Everything;

    /// <summary>Seconds of blocking left.</summary>
    public float counter;

    public bool CanMove => counter <= 0f;

    public void OnTriggerStay(Collider other)
    {
        if (other.IsTrigger || (BlockingLayers & (1 << other.SceneObject.Layer)) == 0)
            return;
        // The sensor rides on a pooled controller under its body: the body is the nearest character above.
        Game.Population.Npc.BaseNPC? body = GetComponentInParent<Game.Population.Npc.BaseNPC>();
        if (body != null && other.Transform.IsChildOf(body.Transform))
            return;
        counter = 1f;
    }

    protected override void OnFrame()
    {
        if (counter > 0f)
            counter -= Time.DeltaTime;
    }
}
