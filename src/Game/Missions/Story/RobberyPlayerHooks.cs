using Engine.Physics;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>Put on the hero in the opening: hands the markers he walks into to the opening's script.</summary>
public sealed class RobberyPlayerHooks : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other) => Cutscenestart1.Instance?.HeroEntered(other.SceneObject);
}
