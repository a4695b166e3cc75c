using Engine.Scenes;
using Game.Core.Startup;

namespace Game.Missions.Story;

/// <summary>
/// Sends play to the bank-robbery opening until it has been played, and to the city after: it keeps the menu's
/// loader aimed by the opening's flag, which a new game clears.
/// </summary>
public sealed class OpeningGate : Component
{
    public SceneLoader? Loader;

    public static Constants.Scenes Target() =>
        StoryFlags.Get(StoryFlags.FirstNewCutsceneactive) == 0 ? Constants.Scenes.CutScene : Constants.Scenes.Game;

    protected override void OnFrame()
    {
        if (Loader != null)
            Loader.SceneToLoad = Target();
    }
}
