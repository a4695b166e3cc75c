using System;
using System.Threading;
using Engine.Scenes;
using Engine.Storage;

namespace Game.Core.Startup;

/// <summary>
/// Starts play: after its delay it loads the opening cut-scene while its gate is open, and its configured scene
/// otherwise, through the loader.
/// </summary>
public sealed class SceneLoader : Component
{
    public Constants.Scenes SceneToLoad = Constants.Scenes.Game;
    public Constants.MenuState MenuState = Constants.MenuState.None;
    public AsyncSceneLoader? Loader;
    public float Delay;

    /// <summary>The cut-scene gate is open only before this local date.</summary>
    private readonly DateTime eventDate = new(2023, 11, 18, 0, 0, 0);

    public void Load() => Invoke(DelayLoad, Delay);

    private void DelayLoad()
    {
        int cutscene = Preferences.GetInt("FirstNewCutsceneactive", 0);
        Log.Info("Cutsccenevalue" + cutscene);
        if (cutscene == 0 && Clock.Now < eventDate)
        {
            Loader?.LoadScene(Constants.Scenes.CutScene.ToString());
        }
        else if (Loader != null)
        {
            Loader.LoadScene(SceneToLoad.ToString());
            return;
        }
        Thread.Sleep(500);
        if (MenuState != Constants.MenuState.None)
            MApplication.MenuState = MenuState;
    }
}
