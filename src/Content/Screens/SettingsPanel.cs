/*
 * Builds the settings card as a column of rows, each made by a small helper that places a control
 * and attaches the component that drives it. Build creates the panel and card first, then adds the
 * rows from the top down at multiples of RowStep, and last the back button. Row supplies the frame
 * and label for all of them; SliderRow, QualityRow, ChoiceRow and TutorialRow fill in the
 * controls. No setting is applied here: sliders and toggles are left to their components, and the
 * weather and season choices go to methods of the panel manager. ChoiceLight then reads the stored
 * choice back to light the right segment.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core.Sound;
using Game.UI;
using Game.UI.Menu;
using Game.UI.Quality;

namespace Content.Screens;

/// <summary>
/// The settings card: sound and music volumes, the picture's quality and view distance, the traffic, the weather and
/// the season, the tutorial's hints, and the way back.
/// </summary>
public static class SettingsPanel
{
    public const float Width = 780f;
    public const float Height = 856f;
    /// <summary>
    /// Distance from one row's top to the next. Rows are 72 units high, so 4 units stay free
    /// between them; a smaller step than 72 would make them overlap.
    /// </summary>
    public const float RowStep = 76f;

    public static PanelAnimator Build(Transform root, MenuPanelManager panels, PanelAnimator back)
    {
        PanelAnimator panel = ScreenKit.Screen(root, "Settings");
        UIRect body = ScreenKit.Card(panel.Transform, "Card", "SETTINGS", Width, Height, out UIImage card);
        card.Rect.Place(
            new Vector2(0f, 0.5f),
            new Vector2(0f, 0.5f),
            new Vector2(MenuScreen.ColumnX, -92f),
            new Vector2(Width, Height)
        );
        // Gets the same ColumnX that the card was just placed at, so the animation and the static
        // layout agree on the column. Change both together.
        panel.SceneObject.Add(new Game.UI.Menu.ContentAnimation { content = card.Rect, posX = MenuScreen.ColumnX });

        // Offsets count down from the body's top: sound is at 0, music at -76, and the tutorial
        // row, the eighth, at -7 * 76 = -532. A new row needs its own multiple, and the card's
        // Height has to leave room for it.
        UISlider sound = VolumeRow(body.Transform, "Sound", "Sound", 0f, SoundManager.SoundType.Sound);
        UISlider music = VolumeRow(body.Transform, "Music", "Music", -RowStep, SoundManager.SoundType.Music);
        panel.SceneObject.Add(new SoundSetup { soundSlider = sound, musicSlider = music });
        QualityRow(body.Transform, -2f * RowStep);
        UISlider view = SliderRow(body.Transform, "ViewDistance", "View distance", -3f * RowStep, 100f, 650f);
        view.SceneObject.Add(new QualitySlider { slider = view });
        UISlider traffic = SliderRow(body.Transform, "Traffic", "Traffic", -4f * RowStep, 3f, 10f);
        traffic.SceneObject.Add(new TrafficSlider());
        // The button's position in Weathers is the number passed to SelectedWeather, and
        // ChoiceLight compares the int stored under this key with the same position. Reordering
        // the names therefore changes what a stored choice means.
        ChoiceRow(
            body.Transform,
            "Weather",
            Weather.WeatherSetup.Weathers,
            -5f * RowStep,
            "SelectedWeatherset",
            0,
            panels.SelectedWeather
        );
        ChoiceRow(
            body.Transform,
            "Season",
            Weather.WeatherSetup.Seasons,
            -6f * RowStep,
            "seasonset",
            0,
            panels.Seasonset
        );
        TutorialRow(body.Transform, -7f * RowStep);

        // The handler captures this panel and asks the manager to switch it, and the same button
        // also answers to the Back binding.
        ScreenKit.CardButton(card.Transform, "SettingsBack", "BACK", () => panels.SwitchPanel(panel), ScreenKeys.Back);
        return panel;
    }

    /// <summary>
    /// A slider from 0 to 1 whose controller and on/off toggle are both given the same channel. The
    /// toggle also holds the slider, so that it can work on the volume shown there.
    /// </summary>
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
        // The toggle hangs on the slider's parent, which is the row, so it stands beside the
        // slider rather than inside it.
        on.SceneObject.Add(new SoundButtonToggle { Type = channel, ValueSlider = slider });
        return slider;
    }

    private static void TutorialRow(Transform body, float y)
    {
        UIRect row = Row(body, "Tutorial", "Tutorial hints", y);
        UIToggle on = Toggle(row.Transform, "TutorialToggle");
        on.SceneObject.Add(new Game.Missions.Training.TrainingToggle { toggle = on });
        // On the same row: whether the quest's target wears its mark on screen.
        Label(row.Transform, "MarkLabel", "Quest marker", 300f);
        UIToggle mark = Toggle(row.Transform, "QuestMarkToggle");
        // Toggle puts its box at x = 200, where this row already has the hints toggle. This moves
        // the second one to 530, to the right of where the label at 300 begins.
        mark.At(0f, 0.5f, 530f, 0f);
        mark.SceneObject.Add(new Game.Missions.Screens.QwestArrowToggle());
    }

    // In the column after the labels, its box light enough to read as a box when it is off.
    private static UIToggle Toggle(Transform row, string name)
    {
        // Starts in the on state with an empty caption, since the row's own label names it.
        UIToggle on = UIBuild.Toggle(row, name, "", true, 52f, 52f);
        on.At(0f, 0.5f, 200f, 0f);
        ((UIImage)on.TargetGraphic!).Color = ToggleBox;
        return on;
    }

    private static readonly Color ToggleBox = new(0.24f, 0.29f, 0.38f, 1f);

    /// <summary>
    /// Places a row against the top centre of the body, 10 units lower than the y it is given: y =
    /// -76 puts its top at -86. The width is the card's less a margin on both sides.
    /// </summary>
    private static UIRect Row(Transform body, string name, string label, float y)
    {
        float w = Width - 2f * ScreenStyle.Margin;
        UIRect row = ScreenKit.Rect(body, name + "Row", w, 72f);
        row.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, y - 10f), new Vector2(w, 72f));
        Label(row.Transform, "Label", label, 0f);
        return row;
    }

    private static void Label(Transform row, string name, string label, float x)
    {
        UIText text = ScreenKit.Text(row, name, label, ScreenStyle.Heading, ScreenStyle.SemiBold, w: 260f, h: 72f);
        text.Vertical = VerticalAlign.Middle;
        text.At(0f, 0.5f, x, 0f);
    }

    // Four segments, the current one lit in amber.
    private static void QualityRow(Transform body, float y)
    {
        UIRect row = Row(body, "Quality", "Quality", y);
        // The index is cast straight to QualityLvls, so this order has to follow the enum's values
        // from 0 to 3.
        string[] names = { "LOW", "MID", "HIGH", "ULTRA" };
        for (int i = 0; i < names.Length; i++)
        {
            UIButton b = Segment(row, "Quality", names, i, 100f, out SceneObject lit);
            // The button component receives the lit overlay as its state object, so quality
            // segments need no ChoiceLight.
            var q = b.SceneObject.Add(new QualityButton { QualityLvl = (QualityLvls)i, OnStateObject = lit });
            b.Clicked += q.SetQualityLvl;
        }
    }

    // A segment a choice; the chosen one is lit, as the stored choice says.
    private static void ChoiceRow(
        Transform body,
        string name,
        string[] names,
        float y,
        string key,
        int fallback,
        System.Action<int> choose
    )
    {
        // The name serves three times: for the row object, as its visible label and as the prefix
        // of the segments' object names.
        UIRect row = Row(body, name, name, y);
        var lit = new SceneObject[names.Length];
        // Four wide segments would crowd the label. Three at 136 with two gaps of 6 take 420
        // units, and four at 112 with three gaps take 466.
        float w = names.Length > 3 ? 112f : 136f;
        for (int i = 0; i < names.Length; i++)
        {
            // A for loop has one variable shared by all its closures. Without this copy every
            // button would pass names.Length, the value left when the loop ends.
            int index = i;
            Segment(row, name, names, i, w, out lit[i]).Clicked += () => choose(index);
        }
        // The light polls the preference rather than listening to the clicks, so a segment lights
        // up only once the choice has been stored under Key.
        row.SceneObject.Add(
            new Weather.ChoiceLight
            {
                Key = key,
                Fallback = fallback,
                Lit = lit,
            }
        );
    }

    /// <summary>
    /// Makes one button of a row with an amber copy of itself on top, and returns that copy through
    /// lit. Showing or hiding the copy is the caller's part, through QualityButton or ChoiceLight.
    /// </summary>
    private static UIButton Segment(UIRect row, string prefix, string[] names, int i, float w, out SceneObject lit)
    {
        const float Gap = 6f;
        UIButton b = ScreenKit.Button(
            row.Transform,
            prefix + names[i],
            names[i],
            null,
            null,
            w,
            48f,
            false,
            HorizontalAlign.Center
        );
        // Counts back from the right edge so the last segment touches it. With four names and w =
        // 112, the first sits at -3 * 118 = -354 and the last at 0.
        b.At(1f, 0.5f, -(names.Length - 1 - i) * (w + Gap), 0f);
        // Runs before the overlay is added, while the button's own caption is the only text made
        // so far. Afterwards the search could also meet the overlay's label.
        b.SceneObject.GetComponentInChildren<UIText>(true)!.FontSize = ScreenStyle.Small;
        UIImage on = UIBuild.Panel(b.Transform, "On", w, 48f, ScreenStyle.Amber);
        on.Rect.Stretch();
        // The overlay covers the whole button, so it must let the pointer through or a lit segment
        // could not be clicked.
        on.TakesPointer = false;
        UIText label = UIBuild.FillLabel(on.Transform, names[i], ScreenStyle.Small);
        label.Color = ScreenStyle.TextOnAmber;
        lit = on.SceneObject;
        return b;
    }

    private static UISlider SliderRow(Transform body, string name, string label, float y, float min, float max)
    {
        UIRect row = Row(body, name, label, y);
        // The second max is the starting value, so a slider stands at its upper end until
        // something sets it.
        UISlider slider = UIBuild.Slider(row.Transform, name + "Slider", min, max, max, 418f, 40f);
        slider.At(1f, 0.5f, 0f, 0f);
        // Gives each handle a distinct object name, such as SoundSliderHandle, instead of one
        // shared by all sliders.
        slider.Handle!.SceneObject.Name = name + "SliderHandle";
        return slider;
    }
}
