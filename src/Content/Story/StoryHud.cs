/*
 * Builds the story's canvas and keeps references to the pieces that mission code shows, hides or
 * updates. Build creates the canvas and runs the private builders, which fill the fields of the
 * same instance; badges, fades, the health bar and the lose panel start hidden, while the guidance
 * area and the empty objective line are left active. Badge, Typed and Fade are static and need no
 * instance, which lets LevelScreens make its banners with them. CutPanel is separate again: it
 * adds its panel beside the play HUD, not to this canvas.
 */
using System;
using Content.Art.Interface;
using Content.Screens;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Missions.Story;
using Game.UI;

namespace Content.Story;

/// <summary>
/// The story's screen: the guidance arrow with its distance, the objective line, the hint badges and fades of
/// each step, the getaway car's health, the lose panel, the closing image and the cut-scene panel (letterbox).
/// </summary>
public sealed class StoryHud
{
    /// <summary>
    /// LevelScreens gives its canvas this same value, so a change here moves both.
    /// </summary>
    public const int DrawOrder = 30;

    public SceneObject Canvas = null!;
    public IntelligentDistanceCalculator Arrow = null!;
    public UIText Objective = null!;
    public SceneObject Wait = null!;
    public SceneObject GarageFade = null!;
    public SceneObject FriendsFade = null!;
    public SceneObject Footsteps = null!;
    public SceneObject Alarm = null!;
    public SceneObject SafeZone = null!;
    public SceneObject FinalPointHint = null!;
    public SceneObject FinalImage = null!;
    public SceneObject HealthBar = null!;
    public UISlider Health = null!;
    public SceneObject LosePanel = null!;
    public UIButton Retry = null!;

    /// <summary>A line of text over a dark band, centred near the top of the screen.</summary>
    public static SceneObject Badge(Transform parent, string name, string text, Color accent, float y = -210f)
    {
        // The offset is measured from the top edge, so a more negative y puts the badge lower. The
        // text is 720 wide in a band of 760, which leaves 20 units on either side.
        UIImage back = ScreenKit.Panel(parent, name, 760f, 78f, ScreenStyle.Glass).At(0.5f, 1f, 0f, y);
        back.TakesPointer = false;
        UIImage bar = ScreenKit.Panel(back.Transform, "Accent", 8f, 78f, accent).At(0f, 0.5f, 4f, 0f);
        bar.TakesPointer = false;
        UIText t = ScreenKit.Text(
            back.Transform,
            "Text",
            text,
            ScreenStyle.Heading,
            ScreenStyle.Bold,
            null,
            HorizontalAlign.Center,
            720f
        );
        t.At(0.5f, 0.5f, 0f, 0f);
        back.SceneObject.SetActive(false);
        return back.SceneObject;
    }

    /// <summary>Makes a badge's line type itself out when the badge first shows, a character every <paramref name="delay"/> s.</summary>
    public static SceneObject Typed(SceneObject badge, float delay = 0.035f)
    {
        // Relies on the child name Badge uses; an object without a "Text" child fails here. At the
        // default delay a 35-character line takes about 1.2 seconds to type.
        UIText t = badge.Transform.Find("Text")!.SceneObject.GetComponent<UIText>()!;
        // The full line must be copied before the text is cleared below, or there would be nothing
        // to type. For the same reason call this once per badge: a second call would pick up the
        // blanked text.
        t.SceneObject.Add(new TypeWriterEffectt { fullText = t.Text, delay = delay });
        t.Text = "";
        return badge;
    }

    /// <summary>A full-screen fade with a caption, for the moments the story skips over.</summary>
    public static SceneObject Fade(Transform parent, string name, string caption)
    {
        UIRect r = ScreenKit.Fill(parent, name);
        // Nearly opaque from the start, with no animation set up here: the fade comes and goes
        // with its object's active state. It lets the pointer through.
        UIImage black = r.SceneObject.Add(new UIImage { Color = new Color(0.02f, 0.02f, 0.04f, 0.92f) });
        black.TakesPointer = false;
        UIText t = ScreenKit.Text(
            r.Transform,
            "Caption",
            caption,
            ScreenStyle.Title,
            ScreenStyle.Bold,
            null,
            HorizontalAlign.Center,
            1400f
        );
        t.At(0.5f, 0.5f, 0f, 0f);
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }

    /// <summary>
    /// The restart action is not called here; it is passed down to the lose panel's button, so it
    /// must be ready to run whenever that button is clicked.
    /// </summary>
    public static StoryHud Build(Action restart)
    {
        var hud = new StoryHud();
        ScreenCanvas canvas = UIBuild.Canvas("Story canvas", DrawOrder);
        hud.Canvas = canvas.SceneObject;
        Transform root = canvas.Transform;
        hud.BuildArrow(root);
        UIText objective = ScreenKit.Text(
            root,
            "Objective",
            "",
            ScreenStyle.Body,
            ScreenStyle.SemiBold,
            ScreenStyle.Amber,
            HorizontalAlign.Center,
            900f
        );
        // Below the arrow's distance and the radio's station card, which share the top of the screen.
        objective.At(0.5f, 1f, 0f, -215f);
        // Read over a bright sky as well as over the road.
        objective.ShadowColor = new Color(0f, 0f, 0f, 0.75f);
        hud.Objective = objective;
        hud.Wait = Badge(root, "Wait", "HOLD ON...", ScreenStyle.Cyan);
        hud.Footsteps = Badge(root, "Footsteps", "SOMEONE IS COMING - GRAB THE CASH!", ScreenStyle.Danger);
        hud.Alarm = Badge(root, "Alarm", "THE ALARM! RUN BACK TO THE CAR!", ScreenStyle.Danger);
        hud.SafeZone = Badge(root, "Safe zone", "SAFE! THE POLICE LOST YOU", ScreenStyle.Success);
        hud.FinalPointHint = Badge(root, "Hand over", "GET OUT AND HAND OVER THE MONEY", ScreenStyle.Amber);
        hud.GarageFade = Fade(root, "Garage fade", "THE CREW'S GEAR IS LOADED");
        hud.FriendsFade = Fade(root, "Friends fade", "YOUR FRIENDS CLIMB IN");
        hud.FinalImage = Fade(root, "Final image", "HOME AT LAST");
        hud.BuildHealth(root);
        hud.BuildLose(root, restart);
        return hud;
    }

    private void BuildArrow(Transform root)
    {
        // A small box at the top centre that holds the arrow, pin and distance together, so their
        // offsets are relative to it and moving the box moves all three.
        UIRect area = ScreenKit.Rect(root, "Guidance", 160f, 140f).At(0.5f, 1f, 0f, -60f);
        // This holder is what the calculator receives as the arrow object, while the image inside
        // is stretched to fill it and so follows its transform.
        UIRect spin = ScreenKit.Rect(area.Transform, "Arrow", 72f, 72f).At(0.5f, 1f, 0f, -10f);
        UIImage arrow = UIBuild.Image(
            spin.Transform,
            "Arrow image",
            Icons.Get(IconKind.PlayerArrow),
            ScreenStyle.Amber,
            72f,
            72f
        );
        arrow.Rect.Stretch();
        arrow.TakesPointer = false;
        UIImage pin = UIBuild.Image(
            area.Transform,
            "Destination",
            Icons.Get(IconKind.MapPin),
            ScreenStyle.Amber,
            56f,
            56f
        );
        // Lies almost exactly where the arrow does, at -16 against -10, so the two would overlap
        // if both were visible.
        pin.At(0.5f, 1f, 0f, -16f);
        UIText metres = ScreenKit.Text(
            area.Transform,
            "Distance",
            "",
            ScreenStyle.Body,
            ScreenStyle.Bold,
            null,
            HorizontalAlign.Center,
            160f
        );
        metres.At(0.5f, 0f, 0f, 10f);
        metres.ShadowColor = new Color(0f, 0f, 0f, 0.75f);
        // The calculator's canvas is this guidance box, not the screen canvas, so whatever it does
        // to that object leaves the rest of the HUD alone. No target is set here; StoryGuide
        // assigns one to the calculator it holds when a rule with a goal takes over.
        Arrow = area.SceneObject.Add(
            new IntelligentDistanceCalculator
            {
                canvas = area.SceneObject,
                arrow2D_Object = spin.SceneObject,
                arrowImage = arrow,
                destinatonImage = pin,
                distanceWithArrow_Text = metres,
            }
        );
    }

    private void BuildHealth(Transform root)
    {
        UIImage back = ScreenKit.Panel(root, "Car health", 420f, 64f, ScreenStyle.Glass).At(0f, 1f, 260f, -40f);
        back.TakesPointer = false;
        UIText label = ScreenKit.Text(
            back.Transform,
            "Label",
            "CAR",
            ScreenStyle.Small,
            ScreenStyle.Bold,
            ScreenStyle.TextDim,
            HorizontalAlign.Left,
            80f
        );
        label.At(0f, 0.5f, 20f, 0f);
        UISlider slider = UIBuild.Slider(back.Transform, "Health", 0f, 1f, 1f, 300f, 36f);
        slider.At(0f, 0.5f, 96f, 0f);
        // Turns a slider into a plain gauge: without a handle and with Interactable off, the
        // player cannot drag it, and code moves it through Health.
        slider.Handle!.SceneObject.SetActive(false);
        slider.Fill!.SceneObject.GetComponent<UIImage>()!.Color = ScreenStyle.Danger;
        slider.Interactable = false;
        Health = slider;
        // HealthBar is the whole panel, label included, and is the object to show or hide; Health
        // is the slider inside it, for the value alone.
        HealthBar = back.SceneObject;
        HealthBar.SetActive(false);
    }

    private void BuildLose(Transform root, Action restart)
    {
        UIRect r = ScreenKit.Fill(root, "You lose");
        r.SceneObject.Add(new UIImage { Color = new Color(0.1f, 0.02f, 0.02f, 0.8f) });
        UIText title = ScreenKit.Text(
            r.Transform,
            "Title",
            "BUSTED",
            ScreenStyle.Display,
            ScreenStyle.Bold,
            ScreenStyle.Danger,
            HorizontalAlign.Center,
            900f
        );
        title.At(0.5f, 0.5f, 0f, 90f);
        UIText why = ScreenKit.Text(
            r.Transform,
            "Why",
            "The police wrecked your getaway car.",
            ScreenStyle.Heading,
            null,
            null,
            HorizontalAlign.Center,
            900f
        );
        why.At(0.5f, 0.5f, 0f, 0f);
        // Unlike the retry buttons in LevelScreens, this one is handed its action as it is made,
        // so callers need not attach a handler.
        Retry = ScreenKit.Button(
            r.Transform,
            "Try again",
            "TRY AGAIN",
            restart,
            ScreenKeys.Continue,
            320f,
            70f,
            true,
            HorizontalAlign.Center
        );
        Retry.At(0.5f, 0.5f, 0f, -100f);
        // Retry has to be assigned by this point, because the Buttons list below takes its object.
        LosePanel = r.SceneObject;
        LosePanel.SetActive(false);
        // On a first run only the first of the panel's buttons shows.
        LosePanel.Add(new Buttons { buttons = [Retry.SceneObject] });
    }

    /// <summary>The panel the cut-scene player opens over the HUD: black bars top and bottom, and a full-screen image that fades.</summary>
    public static CutscenePanel CutPanel(HudScreen.Parts hud)
    {
        // The play panel must already have a parent, since the cut-scene panel is made as its
        // sibling. Hiding the play panel therefore does not hide this one.
        Transform parent = hud.Play.Transform.Parent!;
        PanelAnimator panel = ScreenKit.Screen(parent, "Cutscene");
        // Starts fully transparent, so opening the panel does not darken the picture until
        // something raises the alpha.
        UIImage fade = panel.SceneObject.Add(new UIImage { Color = new Color(0f, 0f, 0f, 0f) });
        fade.TakesPointer = false;
        // The value serves as the vertical anchor, 0 for the bottom edge and 1 for the top, and
        // also picks the bar's name.
        foreach (float y in new[] { 0f, 1f })
        {
            UIImage bar = ScreenKit.Panel(panel.Transform, y == 0f ? "Bar bottom" : "Bar top", 10f, 96f, Color.Black);
            // Anchors at 0 and 1 across stretch the bar over the full width at any screen size.
            bar.Rect.AnchorMin = new Vector2(0f, y);
            bar.Rect.AnchorMax = new Vector2(1f, y);
            // With the pivot on the same edge as the anchor, the bottom bar grows upwards and the
            // top bar downwards, so both stay on screen.
            bar.Rect.Pivot = new Vector2(0.5f, y);
            // Replaces the width of 10 given above: no extra width beyond the anchors, and a
            // height of 96.
            bar.Rect.SizeOffset = new Vector2(0f, 96f);
            bar.Rect.AnchoredPosition = Vector2.Zero;
            bar.TakesPointer = false;
        }
        // Must be added before the panel is switched on below, since that one showing is what
        // registers it.
        CutscenePanel cut = panel.SceneObject.Add(
            new CutscenePanel
            {
                CutsceneAnimator = panel,
                mainAnimator = hud.Play,
                MenuManager = hud.Panels,
            }
        );
        // Shown once so that it registers itself; the switcher opens it when a scene plays.
        panel.SceneObject.SetActive(true);
        panel.SceneObject.SetActive(false);
        return cut;
    }
}
