using System.Collections;
using Engine.Scenes;
using Game.Missions.Story;

namespace Content.Story;

/// <summary>
/// Sets a body down at a marker, facing its way, as this object is shown: the city's intro films the hero where
/// play will begin, and play begins with him facing the shop rather than whatever he last faced.
/// </summary>
public sealed class StandAt : Component
{
    public SceneObject? Subject;
    public Transform? Marker;

    protected override void OnEnable() => Run(Place());

    // A frame late, once the scene has set its player up.
    private IEnumerator Place()
    {
        yield return null;
        StoryObjects.PlaceAt(Subject, Marker);
    }
}
