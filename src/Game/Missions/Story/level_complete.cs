using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>Shows the completion panel and puts the hero at its point once, then switches itself off.</summary>
public sealed class level_complete : Component
{
    public SceneObject? level_complete_panel;
    public Transform? pos;
    public SceneObject? tps;

    protected override void OnStart()
    {
        StoryObjects.Show(level_complete_panel);
        StoryObjects.PlaceAt(tps, pos, false);
        SceneObject.SetActive(false);
    }
}
