using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core.Sound;
using Game.UI;
using Game.UI.Menu;

namespace Content.Screens;

/// <summary>The settings card: sound and music volumes, and the way back.</summary>
public static class SettingsPanel
{
    public const float Width = 780f;
    public const float Height = 560f;

    public static PanelAnimator Build(Transform root, MenuPanelManager panels, PanelAnimator back)
    {
        PanelAnimator panel = ScreenKit.Screen(root, "Settings");
        UIRect body = ScreenKit.Card(panel.Transform, "Card", "SETTINGS", Width, Height, out UIImage card);
        card.Rect.Place(
            new Vector2(0f, 0.5f),
            new Vector2(0f, 0.5f),
            new Vector2(MenuScreen.ColumnX, -60f),
            new Vector2(Width, Height)
        );

        UISlider sound = VolumeRow(body.Transform, "Sound", "Sound", 0f, SoundManager.SoundType.Sound);
        UISlider music = VolumeRow(body.Transform, "Music", "Music", -92f, SoundManager.SoundType.Music);
        panel.SceneObject.Add(new SoundSetup { soundSlider = sound, musicSlider = music });

        UIButton backButton = ScreenKit.Button(
            card.Transform,
            "SettingsBack",
            "BACK",
            () => panels.SwitchPanel(panel),
            ScreenKeys.Back,
            220f,
            56f,
            false,
            HorizontalAlign.Center
        );
        backButton.At(1f, 0f, -ScreenStyle.Margin - 110f, ScreenStyle.Margin + 28f);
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
        UIRect row = ScreenKit.Rect(body, name + "Row", Width - 2f * ScreenStyle.Margin, 72f);
        row.Place(
            new Vector2(0.5f, 1f),
            new Vector2(0.5f, 1f),
            new Vector2(0f, y - 10f),
            new Vector2(Width - 2f * ScreenStyle.Margin, 72f)
        );
        UIText text = ScreenKit.Text(
            row.Transform,
            "Label",
            label,
            ScreenStyle.Heading,
            ScreenStyle.SemiBold,
            w: 220f,
            h: 72f
        );
        text.Vertical = VerticalAlign.Middle;
        text.At(0f, 0.5f, 0f, 0f);
        UISlider slider = UIBuild.Slider(row.Transform, name + "Slider", 0f, 1f, 1f, 420f, 40f);
        slider.At(1f, 0.5f, 0f, 0f);
        slider.Handle!.SceneObject.Name = name + "SliderHandle";
        slider.SceneObject.Add(new SoundSliderController { SoundType = channel });
        return slider;
    }
}
