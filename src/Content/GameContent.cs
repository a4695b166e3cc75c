/*
 * Gathers the start-up registration of the game's content behind one call. Register runs its list
 * from top to bottom the first time and does nothing after that, with a static flag as its only
 * state.
 */
using Content.City.Geometry;
using Content.Scenes;
using Content.Showcase;
using Content.Showcase.Motion;

namespace Content;

/// <summary>Registers every scene, template and text asset of the game. Safe to call more than once.</summary>
public static class GameContent
{
    private static bool _registered;

    public static void Register()
    {
        if (_registered)
            return;
        // Set before the list runs, so a Register call made from inside one of these registrations
        // returns at once instead of starting the list again.
        _registered = true;
        CityLayers.Define();
        SplashScene.Register();
        MenuScene.Register();
        GameScene.Register();
        EngineShowcase.Register();
        CapsuleDropScene.Register();
        CarScene.Register();
        RagdollScene.Register();
        FigureScene.Register();
        AgentsScene.Register();
        City.CityScene.Register();
        Population.PopulationContent.Register();
        Art.Lab.ArtLab.Register();
        Hero.HeroContent.Register();
        Weapons.WeaponContent.Register();
        Vehicles.VehicleTemplates.Register();
        Screens.ScreensLab.Register();
        Controls.CameraLabScene.Register();
        Catalogue.EconomyLab.Register();
        Screens.ScreensContent.Register();
        DevTools.DevToolsLab.Register();
        Story.StoryContent.Register();
    }
}
