using Engine.Physics;
using Engine.Scenes;
using Game.Missions.Story;

namespace Content.Story;

/// <summary>The course's high deck: riding onto it shows the wind streaks, leaving it puts them away.</summary>
public sealed class WindZone : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public windd? Wind;

    // Switching the course off raises no exit.
    protected override void OnDisable() => Wind?.Off();

    public void OnTriggerEnter(Collider other)
    {
        if (IsBike(other))
            Wind?.On();
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsBike(other))
            Wind?.Off();
    }

    private static bool IsBike(Collider c) =>
        c.SceneObject.CompareTag(level_manager.BikeTag)
        || c.AttachedBody?.SceneObject.CompareTag(level_manager.BikeTag) == true;
}
