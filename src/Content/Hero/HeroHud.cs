using Content.Art.Interface;
using Engine.Animation.Properties;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core;
using Game.Player;
using Game.Player.Aiming;

namespace Content.Hero;

/// <summary>
/// The hero's HUD: slim health and stamina bars at the top left (and, while he drives, his vehicle's health under
/// them), the crosshair, and the ammunition count.
/// </summary>
public static class HeroHud
{
    public static readonly Color HealthColor = new(0.9f, 0.22f, 0.2f),
        StaminaColor = new(0.25f, 0.72f, 0.95f),
        Crosshair = new(1f, 1f, 1f, 0.85f);

    /// <summary>Builds the HUD and wires it to the player and the aiming service.</summary>
    public static void Build(Player player, TargetManager aim)
    {
        ScreenCanvas canvas = UIBuild.Canvas("HeroHud", 10);
        UIRect corner = UIBuild.Rect(canvas.Transform, "Bars", 420f, 70f);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = new Vector2(0f, 1f);
        // Below the HUD's row of level, money and gems.
        corner.AnchoredPosition = new Vector2(28f, -92f);
        player.Health.StatDisplay = Bar(corner.Transform, "Health", HealthColor, 0f);
        player.stats.stamina.StatDisplay = Bar(corner.Transform, "Stamina", StaminaColor, -30f);
        VehicleRow(canvas.SceneObject, corner.Transform);
        UIImage cross = Cross(canvas.Transform);
        aim.CrosshairImage = cross;
        aim.CrosshairStart = UIBuild.Rect(canvas.Transform, "CrosshairStart", 8f, 8f);
        aim.CrosshairColor = Crosshair;
        aim.autoAimPositioningSpeed = 12f;
        UIText ammo = UIBuild.Label(canvas.Transform, "Ammo", "", 30f, HorizontalAlign.Right, 240f, 44f);
        ammo.Rect.AnchorMin = ammo.Rect.AnchorMax = ammo.Rect.Pivot = new Vector2(1f, 0f);
        // Just above the weapon button, clear of the jump and run buttons.
        ammo.Rect.AnchoredPosition = new Vector2(-40f, 572f);
        ammo.Font = Fonts.Get(Fonts.SemiBold);
        // Read against a bright pavement as well as the road.
        ammo.ShadowColor = new Color(0f, 0f, 0f, 0.8f);
        ammo.ShadowOffset = new Vector2(2f, -2f);
        if (player.WeaponController != null)
            player.WeaponController.AmmoText = ammo;
    }

    // Under the bars while he drives: the vehicle's health as a whole number.
    private static void VehicleRow(SceneObject hud, Transform parent)
    {
        UIRect row = UIBuild.Rect(parent, "Vehicle", 400f, 30f);
        row.AnchorMin = row.AnchorMax = row.Pivot = new Vector2(0f, 1f);
        // In line with the bars' fills, which sit inside their rims.
        row.AnchoredPosition = new Vector2(13f, -58f);
        UIText caption = UIBuild.Label(
            row.Transform,
            "Caption",
            "VEHICLE",
            TypeScale.Caption,
            HorizontalAlign.Left,
            110f,
            30f
        );
        caption.Rect.AnchorMin = caption.Rect.AnchorMax = caption.Rect.Pivot = new Vector2(0f, 0.5f);
        caption.Font = Fonts.Get(TypeScale.HeadingWeight);
        caption.Color = UiPalette.TextDim;
        UIText figure = UIBuild.Label(row.Transform, "Health", "", TypeScale.Body, HorizontalAlign.Left, 200f, 30f);
        figure.Rect.AnchorMin = figure.Rect.AnchorMax = figure.Rect.Pivot = new Vector2(0f, 0.5f);
        figure.Rect.AnchoredPosition = new Vector2(104f, 0f);
        figure.Font = Fonts.Get(TypeScale.HeadingWeight);
        foreach (UIText t in new[] { caption, figure })
        {
            t.ShadowColor = new Color(0f, 0f, 0f, 0.7f);
            t.ShadowOffset = new Vector2(1.5f, -1.5f);
        }
        StatText number = figure.SceneObject.Add(new StatText());
        row.SceneObject.SetActive(false);
        hud.Add(new VehicleHealthReadout { Figure = number, Row = row.SceneObject });
    }

    private static StatBar Bar(Transform parent, string name, Color color, float y)
    {
        UISlider s = UIBuild.Slider(parent, name, 0f, 1f, 1f, 400f, 26f);
        s.Rect.AnchorMin = s.Rect.AnchorMax = s.Rect.Pivot = new Vector2(0f, 1f);
        s.Rect.AnchoredPosition = new Vector2(0f, y);
        s.Interactable = false;
        if (s.Handle != null)
            s.Handle.SceneObject.SetActive(false);
        UIImage flash = UIBuild.Image(s.Transform, "Blink", UITheme.RoundedSmall, new Color(1f, 1f, 1f, 0f), 400f, 10f);
        flash.TakesPointer = false;
        PropertyPlayer blink = flash.SceneObject.Add(new PropertyPlayer());
        blink.Bindings.Float("alpha", a => flash.Color = new Color(flash.Color.R, flash.Color.G, flash.Color.B, a));
        blink.Clip = new PropertyClip(StatBar.BlinkClip, 0.5f).Float("alpha", (0f, 0f), (0.12f, 0.8f), (0.5f, 0f));
        return s.SceneObject.Add(
            new StatBar
            {
                DoSetColor = true,
                BarColor = color,
                BlinkingAnimator = blink,
            }
        );
    }

    // Four short ticks round a gap, drawn as thin images.
    private static UIImage Cross(Transform parent)
    {
        UIImage centre = UIBuild.Image(parent, "Crosshair", UITheme.Circle, Crosshair, 6f, 6f);
        centre.TakesPointer = false;
        (float x, float y, float w, float h)[] ticks =
        [
            (0f, 14f, 3f, 12f),
            (0f, -14f, 3f, 12f),
            (14f, 0f, 12f, 3f),
            (-14f, 0f, 12f, 3f),
        ];
        foreach (var t in ticks)
        {
            UIImage tick = UIBuild.Image(centre.Transform, "Tick", null, Color.White, t.w, t.h);
            tick.Rect.AnchoredPosition = new Vector2(t.x, t.y);
            tick.TakesPointer = false;
        }
        return centre;
    }
}
