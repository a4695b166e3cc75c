/*
 * Builds a small overlay canvas with a crosshair and a weapon label, then keeps the label current.
 * Build creates the widgets and attaches the component that OnFrame runs on; OnFrame reads the
 * controller's weapon and rewrites the text only when the weapon or its counts differ from those
 * last shown.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Weapons;

namespace Content.Weapons.Lab;

/// <summary>The range's crosshair and the name and rounds of the weapon in hand.</summary>
public sealed class LabHud : Component
{
    public WeaponController? Controller;
    public UIText? Label;

    private Weapon? shown;
    /// <summary>
    /// Minus one stands for a weapon without rounds to show, so a real count of zero still differs
    /// from it.
    /// </summary>
    private int lastCartridge = -1,
        lastReserve = -1;

    public static LabHud Build(WeaponController controller)
    {
        ScreenCanvas canvas = UIBuild.Canvas("Range HUD", 5);
        Transform root = canvas.Transform;
        var dot = UIBuild.Image(root, "Crosshair", UITheme.Circle, new Color(1f, 1f, 1f, 0.9f), 6f, 6f);
        // Each bar is 14 long and centred 16 from the middle, so it spans 9 to 23 units and leaves
        // a gap of 6 around the dot, whose radius is 3.
        foreach (
            (float x, float y, float w, float h) in new[]
            {
                (0f, 16f, 3f, 14f),
                (0f, -16f, 3f, 14f),
                (16f, 0f, 14f, 3f),
                (-16f, 0f, 14f, 3f),
            }
        )
        {
            UIImage bar = UIBuild.Image(
                root,
                "Crosshair bar",
                UITheme.RoundedSmall,
                new Color(1f, 1f, 1f, 0.85f),
                w,
                h
            );
            Center(bar.Rect, new Vector2(x, y));
        }
        Center(dot.Rect, Vector2.Zero);
        UIText label = UIBuild.Label(root, "Weapon", "", 34f, HorizontalAlign.Right, 700f, 50f);
        label.Rect.AnchorMin = label.Rect.AnchorMax = new Vector2(1f, 0f);
        label.Rect.Pivot = new Vector2(1f, 0f);
        label.Rect.AnchoredPosition = new Vector2(-40f, 40f);
        label.ShadowColor = new Color(0f, 0f, 0f, 0.6f);
        return canvas.SceneObject.Add(new LabHud { Controller = controller, Label = label });
    }

    private static void Center(UIRect r, Vector2 at)
    {
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 0.5f);
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = at;
    }

    protected override void OnFrame()
    {
        if (Controller == null || Label == null)
            return;
        Weapon? w = Controller.CurrentWeapon;
        // Only a ranged weapon with an EnergyCost of zero counts as a gun here; one that uses
        // energy shows its name alone, as a melee weapon does.
        RangedWeapon? gun = w is RangedWeapon { EnergyCost: 0f } g ? g : null;
        int cartridge = gun?.ammoInCartridgeCount ?? -1,
            reserve = gun?.Reserve ?? -1;
        // With no weapon at the start all three values already match, and the label keeps the
        // empty text given in Build.
        if (w == shown && cartridge == lastCartridge && reserve == lastReserve)
            return;
        shown = w;
        lastCartridge = cartridge;
        lastReserve = reserve;
        Label.Text =
            w == null ? ""
            : gun != null ? w.Name + "   " + gun.AmmoCountText
            : w.Name;
    }
}
