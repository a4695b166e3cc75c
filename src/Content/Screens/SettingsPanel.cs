using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core.Sound;
using Game.UI;
using Game.UI.Menu;
using Game.UI.Quality;

namespace Content.Screens;

/// <summary>The settings card: sound and music volumes, and the way back.</summary>
public static class SettingsPanel
{
    public const float Width = 780f;
    public const float Height = 800f;
    public const float RowStep = 92f;

    public static PanelAnimator Build(Transform root, MenuPanelManager panels, PanelAnimator back)
    {
        PanelAnimator panel = ScreenKit.Screen(root, "Settings");
        UIRect body = ScreenKit.Card(panel.Transform, "Card", "SETTINGS", Width, Height, out UIImage card);
        card.Rect.Place(
            new Vector2(0f, 0.5f),
            new Vector2(0f, 0.5f),
            new Vector2(MenuScreen.ColumnX, -110f),
            new Vector2(Width, Height)
        );
        panel.SceneObject.Add(new Game.UI.Menu.ContentAnimation { content = card.Rect, posX = MenuScreen.ColumnX });

        UISlider sound = VolumeRow(body.Transform, "Sound", "Sound", 0f, SoundManager.SoundType.Sound);
        UISlider music = VolumeRow(body.Transform, "Music", "Music", -RowStep, SoundManager.SoundType.Music);
        panel.SceneObject.Add(new SoundSetup { soundSlider = sound, musicSlider = music });
        QualityRow(body.Transform, -2f * RowStep);
        UISlider view = SliderRow(body.Transform, "ViewDistance", "View distance", -3f * RowStep, 100f, 650f);
        view.SceneObject.Add(new QualitySlider { slider = view });
        UISlider traffic = SliderRow(body.Transform, "Traffic", "Traffic", -4f * RowStep, 3f, 10f);
        traffic.SceneObject.Add(new TrafficSlider());
        TutorialRow(body.Transform, -5f * RowStep);

        ScreenKit.CardButton(card.Transform, "SettingsBack", "BACK", () => panels.SwitchPanel(panel), ScreenKeys.Back);
        return panel;
    }

    private static UISlider VolumeRow(
        Transform body,
        string name,
        string label,
        float y,
        SoundManager.SoundType channel
    )
    {
        UISlider slider = SliderRow(body, name, label, y, 0f, 1f);
        slider.SceneObject.Add(new SoundSliderController { SoundType = channel });
        // On and off beside the volume: off silences the channel, on brings it back (to half if it was at nothing).
        UIToggle on = Toggle(slider.Transform.Parent!, name + "Toggle");
        on.SceneObject.Add(new SoundButtonToggle { Type = channel, ValueSlider = slider });
        return slider;
    }

    private static void TutorialRow(Transform body, float y)
    {
        UIRect row = Row(body, "Tutorial", "Tutorial hints", y);
        UIToggle on = Toggle(row.Transform, "TutorialToggle");
        on.SceneObject.Add(new Game.Missions.Training.TrainingToggle { toggle = on });
    }

    // In the column after the labels, its box light enough to read as a box when it is off.
    private static UIToggle Toggle(Transform row, string name)
    {
        UIToggle on = UIBuild.Toggle(row, name, "", true, 52f, 52f);
        on.At(0f, 0.5f, 200f, 0f);
        ((UIImage)on.TargetGraphic!).Color = ToggleBox;
        return on;
    }

    private static readonly Color ToggleBox = new(0.24f, 0.29f, 0.38f, 1f);

    private static UIRect Row(Transform body, string name, string label, float y)
    {
        float w = Width - 2f * ScreenStyle.Margin;
        UIRect row = ScreenKit.Rect(body, name + "Row", w, 72f);
        row.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, y - 10f), new Vector2(w, 72f));
        UIText text = ScreenKit.Text(
            row.Transform,
            "Label",
            label,
            ScreenStyle.Heading,
            ScreenStyle.SemiBold,
            w: 260f,
            h: 72f
        );
        text.Vertical = VerticalAlign.Middle;
        text.At(0f, 0.5f, 0f, 0f);
        return row;
    }

    // Four segments, the current one lit in amber.
    private static void QualityRow(Transform body, float y)
    {
        UIRect row = Row(body, "Quality", "Quality", y);
        string[] names = { "LOW", "MID", "HIGH", "ULTRA" };
        const float W = 100f,
            Gap = 6f;
        for (int i = 0; i < names.Length; i++)
        {
            UIButton b = ScreenKit.Button(
                row.Transform,
                "Quality" + names[i],
                names[i],
                null,
                null,
                W,
                48f,
                false,
                HorizontalAlign.Center
            );
            b.At(1f, 0.5f, -(names.Length - 1 - i) * (W + Gap), 0f);
            b.SceneObject.GetComponentInChildren<UIText>(true)!.FontSize = ScreenStyle.Small;
            UIImage lit = UIBuild.Panel(b.Transform, "On", W, 48f, ScreenStyle.Amber);
            lit.Rect.Stretch();
            lit.TakesPointer = false;
            UIText label = UIBuild.FillLabel(lit.Transform, names[i], ScreenStyle.Small);
            label.Color = ScreenStyle.TextOnAmber;
            var q = b.SceneObject.Add(
                new QualityButton { QualityLvl = (QualityLvls)i, OnStateObject = lit.SceneObject }
            );
            b.Clicked += q.SetQualityLvl;
        }
    }

    private static UISlider SliderRow(Transform body, string name, string label, float y, float min, float max)
    {
        UIRect row = Row(body, name, label, y);
        UISlider slider = UIBuild.Slider(row.Transform, name + "Slider", min, max, max, 418f, 40f);
        slider.At(1f, 0.5f, 0f, 0f);
        slider.Handle!.SceneObject.Name = name + "SliderHandle";
        return slider;
    }
}
