using System;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>On a first run, shows only the first of its buttons.</summary>
public sealed class Buttons : Component
{
    public SceneObject[] buttons = Array.Empty<SceneObject>();

    protected override void OnEnable()
    {
        if (StoryFlags.Get(StoryFlags.firstimebutton) != 0 || buttons.Length == 0)
            return;
        StoryObjects.SetAll(buttons, false);
        StoryObjects.Show(buttons[0]);
    }
}
