/*
 * Builds the row of running power-ups in two parts. Build makes the panel and its grid once under
 * the canvas and gives their references to a PowerUpTimeStatusPanel. Entry is the template that
 * panel receives for its items; each copy wires its own icon, gauge, timer and button to a
 * PowerUpTimeStatusItem.
 */
using Content.Art.Interface;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy.PowerUps;

namespace Content.Catalogue;

/// <summary>The HUD's row of running power-ups, under the health and stamina bars: icon, time left and a filling gauge.</summary>
public static class PowerUpHud
{
    /// <summary>
    /// The side of a square entry, in canvas units. The icon and timer sizes in Entry are fixed
    /// numbers and have to be adjusted by hand if this changes.
    /// </summary>
    private const float Cell = 84f;

    public static PowerUpTimeStatusPanel Build(Transform canvas)
    {
        // The height is one cell plus the grid's padding of 6 above and below: 84 + 12 = 96. At
        // -162 the panel starts 14 units under the bars.
        UIImage panel = UIBuild.Panel(canvas, "PowerUps", Cell * 1.5f, Cell + 12f, UiPalette.Panel);
        panel.Rect.Place(
            new Vector2(0f, 1f),
            new Vector2(0f, 1f),
            // The hero's bars end 148 units below the top.
            new Vector2(24f, -162f),
            new Vector2(Cell * 1.5f, Cell + 12f)
        );
        var content = UIBuild.Rect(panel.Transform, "Content", 0f, 0f);
        // The content fills the panel, so the grid follows when the panel is resized.
        content.Stretch();
        var grid = content.SceneObject.Add(
            new UIGrid
            {
                CellSize = new Vector2(Cell, Cell),
                Spacing = new Vector2(8f, 0f),
                Padding = new Padding(6f),
            }
        );
        return panel.SceneObject.Add(
            new PowerUpTimeStatusPanel
            {
                ContentContainer = content,
                StatusItemPrefab = Entry,
                RatioFitter = panel.Rect,
                GridLayoutGroup = grid,
                AdditionalAspectRatio = 0.1f,
            }
        );
    }

    public static readonly Template Entry = new(
        "PowerUpStatus",
        root =>
        {
            var back = root.Add(
                new UIImage
                {
                    Sprite = UITheme.Rounded,
                    Kind = ImageKind.Sliced,
                    Color = UiPalette.PanelRaised,
                }
            );
            back.Rect.SizeOffset = new Vector2(Cell, Cell);
            UIImage icon = UIBuild.Image(root.Transform, "Icon", null, Color.White, 48f, 48f);
            icon.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(48f, 48f));
            // The gauge is made after the icon and before the timer, so its dark, half-clear sheet
            // lies over the picture while the digits stay readable on top.
            UIImage fill = UIBuild.Image(
                root.Transform,
                "Gauge",
                UITheme.RoundedSmall,
                new Color(0f, 0f, 0f, 0.55f),
                Cell,
                Cell
            );
            fill.Rect.Stretch();
            fill.Kind = ImageKind.Filled;
            fill.FillMethod = FillMethod.Vertical;
            fill.FillOrigin = 1;
            UIText timer = UIBuild.Label(
                root.Transform,
                "Timer",
                "",
                TypeScale.Body,
                HorizontalAlign.Center,
                Cell,
                30f
            );
            timer.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(Cell, 30f));
            timer.Color = UiPalette.Amber;
            timer.Font = Fonts.Get(TypeScale.HeadingWeight);
            PowerUpTimeStatusItem item = root.Add(
                new PowerUpTimeStatusItem
                {
                    ShowedImage = icon,
                    Filler = fill,
                    TimerText = timer,
                    ShowDescriptionOnClick = true,
                    myRectTransform = back.Rect,
                }
            );
            // The button comes last because its handler needs the item. It targets the card's
            // background and calls the item of the same copy, so each entry shows its own
            // description.
            root.Add(new UIButton { TargetGraphic = back }).Clicked += item.ShowDescription;
        }
    );
}
