using Content.City;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Economy;
using Game.Economy.Bonus;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Economy.Shop;

namespace Content.Catalogue;

/// <summary>
/// The economy's lab: the city with the player's counters, the catalogue and the shop, opened with its button or B.
/// </summary>
public static class EconomyLab
{
    public const string SceneName = "lab/economy";

    public static void Register()
    {
        Bindings();
        SceneRegistry.Register(SceneName, _ => Build());
        PreviewRoom.Register();
    }

    public static void Bindings()
    {
        if (KeyBindings.PrimaryKey(ShopScreen.OpenBinding) == Key.None)
            KeyBindings.Bind(ShopScreen.OpenBinding, Key.B);
        if (KeyBindings.PrimaryKey(ShopScreen.CloseBinding) == Key.None)
            KeyBindings.Bind(ShopScreen.CloseBinding, Key.Escape);
        if (KeyBindings.PrimaryKey(ShopScreen.BuyBinding) == Key.None)
            KeyBindings.Bind(ShopScreen.BuyBinding, Key.Enter);
    }

    public static void Build()
    {
        CityScene.Build();
        var core = new SceneObject("Economy");
        core.Add(new PoolManager());
        core.Add(new PlayerInfoManager());
        core.Add(new LevelManager());
        core.Add(new StuffManager());
        core.Add(new SalesManager());
        Economy(core.Transform);
    }

    /// <summary>The catalogue, the shop and its button: what the game scene needs of the economy.</summary>
    public static ShopManager Economy(Transform parent)
    {
        ItemsManager catalogue = CatalogueContent.Build(parent);
        DailyBonusPanel.Build(parent);
        ShopManager shop = ShopScreen.Build(catalogue, out SceneObject screen);
        ShopButton(screen);
        return shop;
    }

    private static void ShopButton(SceneObject screen)
    {
        ScreenCanvas canvas = UIBuild.Canvas("Shop Button Canvas", 30);
        UIButton open = UIBuild.Button(canvas.Transform, "ShopButton", "SHOP", ShopScreen.OpenBinding, 180f, 64f);
        open.Rect.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-24f, -24f), new Vector2(180f, 64f));
        open.Clicked += () => ShopScreen.OpenShop(screen);
        ShopScreen.HudButton = open.SceneObject;
    }
}
