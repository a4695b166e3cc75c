using Content.Audio;
using Content.City;
using Content.Scenes;
using Engine.Scenes;
using Game.Core.Startup;

namespace Content.Screens;

/// <summary>Lab scenes of the screens: the menu over the circling city, and the HUD in the city with a quest.</summary>
public static class ScreensLab
{
    public const string MenuLab = "lab/menu";

    public static void Register() => SceneRegistry.Register(MenuLab, _ => BuildMenu());

    private static void BuildMenu()
    {
        CityScene.BuildWorld();
        CityScene
            .Camera("Menu camera", MenuScene.Centre, Engine.Maths.Vector3.Zero)
            .SceneObject.Add(new MenuOrbit { Centre = MenuScene.Centre });
        MusicSetup.MusicPlayer();
        AsyncSceneLoader loader = LoadingPanel.Build();
        SceneLoader controller = new SceneObject("Scene controller").Add(
            new SceneLoader { Loader = loader, SceneToLoad = Constants.Scenes.Game }
        );
        MenuScreen.Build(controller);
    }
}
