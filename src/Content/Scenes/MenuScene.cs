using Content.Audio;
using Content.City;
using Content.Screens;
using Engine.Maths;
using Engine.Scenes;
using Game.Core.Startup;

namespace Content.Scenes;

/// <summary>The menu: the city turning slowly behind the menu's panels, the menu music, and the loader into play.</summary>
public static class MenuScene
{
    public const string SceneName = "Menu";

    /// <summary>Downtown, which the backdrop circles.</summary>
    public static readonly Vector3 Centre = new(0f, 0f, 120f);

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        CityScene.BuildWorld();
        CityScene.Camera("Menu camera", Centre, Vector3.Zero).SceneObject.Add(new MenuOrbit { Centre = Centre });
        MusicSetup.MusicPlayer();
        AsyncSceneLoader loader = LoadingPanel.Build();
        SceneLoader controller = new SceneObject("Scene controller").Add(
            new SceneLoader { Loader = loader, SceneToLoad = Constants.Scenes.Game }
        );
        controller.SceneObject.Add(new Game.Missions.Story.OpeningGate { Loader = controller });
        MenuScreen.Build(controller);
    }
}
