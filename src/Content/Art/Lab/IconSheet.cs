/*
 * Builds a single reference panel when the component starts and afterwards does no more than
 * toggle it with a key. OnStart makes the canvas and panel, lets one helper fill each section, and
 * hides the result at the end. The title and icon grid are placed from the panel's top left corner
 * with y running negative, and the other sections from its bottom left with y running positive.
 * Positions are fixed numbers, so a section that grows can run into its neighbour.
 */
using System;
using Content.Art.Interface;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;

namespace Content.Art.Lab;

/// <summary>
/// The interface art on one panel over the lab: every icon with its name, the palette's swatches and the type
/// scale. I shows and hides it.
/// </summary>
public sealed class IconSheet : Component
{
    /// <summary>
    /// Null until OnStart has built the panel, which is why Shown and OnFrame test it first.
    /// </summary>
    private SceneObject? _panel;

    /// <summary>
    /// Reports the panel's own switch, and false before the panel exists.
    /// </summary>
    public bool Shown => _panel != null && _panel.ActiveSelf;

    protected override void OnStart()
    {
        Content.Screens.ScreenStyle.Apply();
        ScreenCanvas canvas = UIBuild.Canvas("Art sheet", 10);
        UIImage panel = UIBuild.Panel(canvas.Transform, "Sheet", 1840f, 1000f);
        _panel = panel.SceneObject;
        Title(panel.Transform);
        IconGrid(panel.Transform);
        WeaponRow(panel.Transform);
        Swatches(panel.Transform);
        Type(panel.Transform);
        // Hidden last, once the sections are filled, so the lab opens with a clear view.
        _panel.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The key is read by this component and not by the panel, so it still works while the
        // panel is hidden.
        if (_panel != null && Keyboard.WentDown(Key.I))
            _panel.SetActive(!_panel.ActiveSelf);
    }

    private static void Title(Transform panel)
    {
        UIText t = UIBuild.Label(
            panel,
            "Title",
            "Highwire interface",
            TypeScale.Title,
            HorizontalAlign.Left,
            900f,
            60f
        );
        t.Font = Fonts.Get(TypeScale.DisplayWeight);
        t.Rect.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(40f, -24f), new Vector2(900f, 60f));
    }

    /// <summary>
    /// Fills rows of twelve from the top left, in enum order. Icon 13 falls in column 1 of row 1,
    /// giving x 160 and y -260. On the 1000 high panel four rows, or 48 icons, end 316 above the
    /// bottom, just clear of the weapon row's top at 296; a fifth would overlap it.
    /// </summary>
    private static void IconGrid(Transform panel)
    {
        IconKind[] kinds = Enum.GetValues<IconKind>();
        const int Columns = 12;
        for (int i = 0; i < kinds.Length; i++)
        {
            float x = 40f + (i % Columns) * 120f,
                y = -110f - (i / Columns) * 150f;
            UIImage img = UIBuild.Image(panel, kinds[i].ToString(), Icons.Get(kinds[i]), Color.White, 96f, 96f);
            // The 96 wide icon is set in by 8 and the 116 wide name out by 2, so both centre on x
            // + 56 within the 120 wide cell.
            img.Rect.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x + 8f, y), new Vector2(96f, 96f));
            UIText name = UIBuild.Label(
                panel,
                "Name",
                kinds[i].ToString(),
                TypeScale.Micro,
                HorizontalAlign.Center,
                116f,
                24f
            );
            name.Color = UiPalette.TextDim;
            name.Rect.Place(
                new Vector2(0f, 1f),
                new Vector2(0f, 1f),
                new Vector2(x - 2f, y - 100f),
                new Vector2(116f, 24f)
            );
        }
    }

    /// <summary>
    /// One row that does not wrap: steps of 124 leave gaps of 4. Fourteen icons end at 1772 on the
    /// 1840 wide panel, and a fifteenth would pass its edge.
    /// </summary>
    private static void WeaponRow(Transform panel)
    {
        Content.Art.Weapons.WeaponModelKind[] kinds = Enum.GetValues<Content.Art.Weapons.WeaponModelKind>();
        for (int i = 0; i < kinds.Length; i++)
        {
            UIImage img = UIBuild.Image(
                panel,
                kinds[i].ToString(),
                Content.Art.Weapons.WeaponIcons.Get(kinds[i]),
                Color.White,
                120f,
                60f
            );
            img.Rect.Place(
                new Vector2(0f, 0f),
                new Vector2(0f, 0f),
                new Vector2(40f + i * 124f, 236f),
                new Vector2(120f, 60f)
            );
        }
    }

    private static void Swatches(Transform panel)
    {
        (string name, Color c)[] colours =
        [
            ("Ink", UiPalette.Ink),
            ("Panel", UiPalette.PanelRaised),
            ("Teal", UiPalette.Teal),
            ("Amber", UiPalette.Amber),
            ("Danger", UiPalette.Danger),
            ("Success", UiPalette.Success),
            ("Money", UiPalette.Money),
            ("Gem", UiPalette.Gem),
            ("XP", UiPalette.Experience),
            ("Health", UiPalette.Health),
            ("Stamina", UiPalette.Stamina),
            ("Map", UiPalette.Map),
        ];
        // Swatch and name share the same x and width, so they line up. The name's box reaches from
        // 118 to 142, leaving 8 below the swatch at 150. The twelve colours end at 1492.
        for (int i = 0; i < colours.Length; i++)
        {
            UIImage sw = UIBuild.Panel(panel, colours[i].name, 110f, 56f, colours[i].c);
            sw.Sprite = UITheme.RoundedSmall;
            sw.Rect.Place(
                new Vector2(0f, 0f),
                new Vector2(0f, 0f),
                new Vector2(40f + i * 122f, 150f),
                new Vector2(110f, 56f)
            );
            UIText t = UIBuild.Label(
                panel,
                "Swatch",
                colours[i].name,
                TypeScale.Micro,
                HorizontalAlign.Center,
                110f,
                24f
            );
            t.Rect.Place(
                new Vector2(0f, 0f),
                new Vector2(0f, 0f),
                new Vector2(40f + i * 122f, 118f),
                new Vector2(110f, 24f)
            );
        }
    }

    /// <summary>
    /// Writes each sample in its own size and weight along the bottom edge. Micro has no sample
    /// here, though the icon and swatch names are set in it.
    /// </summary>
    private static void Type(Transform panel)
    {
        (string text, float size, string weight)[] lines =
        [
            ("Display", TypeScale.Display, TypeScale.DisplayWeight),
            ("Title", TypeScale.Title, TypeScale.DisplayWeight),
            ("Heading", TypeScale.Heading, TypeScale.HeadingWeight),
            ("Button", TypeScale.Button, TypeScale.HeadingWeight),
            ("Body text", TypeScale.Body, TypeScale.BodyWeight),
            ("Caption", TypeScale.Caption, TypeScale.BodyWeight),
        ];
        float x = 40f;
        foreach (var (text, size, weight) in lines)
        {
            UIText t = UIBuild.Label(panel, text, text, size, HorizontalAlign.Left, 400f, size * 1.4f);
            t.Font = Fonts.Get(weight);
            t.Rect.Place(new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(x, 30f), new Vector2(400f, size * 1.4f));
            // The step is an estimate from the letter count, not a measured width: "Display" is 7
            // letters at 72, so 7 x 72 x 0.55 + 40 moves x on by 317.2. The label boxes stay 400
            // wide and may overlap, but left alignment keeps each text at its own x.
            x += text.Length * size * 0.55f + 40f;
        }
    }
}
