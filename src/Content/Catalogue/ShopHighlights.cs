using Content.Art.Interface;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Shop;

namespace Content.Catalogue;

/// <summary>The shop's guidance rings: one that moves to the next thing to press, and one round the buy button.</summary>
public static class ShopHighlights
{
    public static UIHighlightsManager Build(Transform screen, ShopLinks links, SceneObject? hudButton)
    {
        Sprite ring = ShopSprites.Rounded("highlight ring", new Color(1f, 0.71f, 0.2f, 0f), UiPalette.Amber, 18);
        UIImage moving = UIBuild.Image(screen, "GuideRing", ring, Color.White, 170f, 110f);
        moving.Kind = ImageKind.Sliced;
        moving.TakesPointer = false;
        moving.SceneObject.Add(new Pulse());
        moving.SceneObject.SetActive(false);
        UIImage buy = UIBuild.Image(links.BuyButton!.Transform, "BuyRing", ring, Color.White, 0f, 0f);
        buy.Kind = ImageKind.Sliced;
        buy.Rect.Stretch();
        buy.Rect.SetOffsets(new Vector2(-10f, -10f), new Vector2(10f, 10f));
        buy.TakesPointer = false;
        buy.SceneObject.Add(new Pulse());
        buy.SceneObject.SetActive(false);
        // The guide lives beside the screen, so that a quest can name its target while the shop is closed.
        var manager = new SceneObject("ShopGuide").Add(
            new UIHighlightsManager { m_DinamicHighLights = moving.SceneObject, m_BuyShopButton = buy.SceneObject }
        );
        if (hudButton != null)
        {
            UIImage hud = UIBuild.Image(hudButton.Transform, "ShopRing", ring, Color.White, 0f, 0f);
            hud.Kind = ImageKind.Sliced;
            hud.Rect.Stretch();
            hud.Rect.SetOffsets(new Vector2(-10f, -10f), new Vector2(10f, 10f));
            hud.TakesPointer = false;
            hud.SceneObject.Add(new Pulse());
            hud.SceneObject.SetActive(false);
            manager.m_ShopButtons.Add(hud.SceneObject);
        }
        return manager;
    }
}
