using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>When switched off before the city opening is seen, lets the closing timeline run.</summary>
public sealed class cutSceneDiable : Component
{
    public SceneObject? timeLine;

    protected override void OnDisable()
    {
        if (StoryFlags.Get(StoryFlags.Cutsceneactive) != 0)
            return;
        StoryObjects.Show(timeLine);
        Time.TimeScale = 1f;
    }
}
