/*
 * Build makes a canvas of mission banners, result panels, a skip button and wind streaks, and
 * returns the holder through which callers reach them. Everything on the canvas starts hidden, so
 * a mission shows a piece by activating its object. Only the completion panel's button acts by
 * itself, closing its panel; the other buttons are given no action here and need a handler on
 * Clicked. The banners come from StoryHud, whose draw order this canvas shares.
 */
using Content.Screens;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;

namespace Content.Story;

/// <summary>The level missions' screens: their banners, the completion and failure panels, and the intro's skip button.</summary>
public sealed class LevelScreens
{
    public const string SkipBinding = "StorySkip";
    public const string EndMissionBinding = "StoryEndMission";

    /// <summary>
    /// These are null until Build assigns them, so take an instance from Build rather than from
    /// new.
    /// </summary>
    public SceneObject Canvas = null!;
    public SceneObject Level1Text = null!;
    public SceneObject BikeText = null!;
    public SceneObject Complete = null!;
    public UIText CompleteText = null!;
    public SceneObject Fail = null!;
    public UIButton Retry = null!;
    public UIButton GiveUp = null!;
    public SceneObject Skip = null!;
    public SceneObject Wind = null!;
    public SceneObject Escaped = null!;
    public UIButton TryAgain = null!;

    public static LevelScreens Build()
    {
        var s = new LevelScreens();
        ScreenCanvas canvas = UIBuild.Canvas("Level canvas", StoryHud.DrawOrder);
        s.Canvas = canvas.SceneObject;
        Transform root = canvas.Transform;
        // Badge has to run first: Typed looks up the finished badge's text child, stores its line
        // for typing and blanks it.
        s.Level1Text = StoryHud.Typed(
            StoryHud.Badge(root, "Level 1", "LEVEL 1: BEAT THE GANG IN THE ARENA", ScreenStyle.Amber, -200f)
        );
        s.BikeText = StoryHud.Typed(
            StoryHud.Badge(root, "Level 2", "LEVEL 2: RIDE THE HIGH COURSE TO THE FLAG", ScreenStyle.Amber, -200f)
        );
        (s.Complete, s.CompleteText) = Panel(root, "Level complete", "LEVEL COMPLETE", ScreenStyle.Success);
        UIButton ok = ScreenKit.Button(
            s.Complete.Transform,
            "Continue",
            "CONTINUE",
            null,
            ScreenKeys.Continue,
            320f,
            70f,
            true,
            HorizontalAlign.Center
        );
        ok.At(0.5f, 0.5f, 0f, -110f);
        // The click handler captures just this object, not the whole holder. Closing is a plain
        // hide, so the same panel can be shown again.
        SceneObject complete = s.Complete;
        ok.Clicked += () => complete.SetActive(false);
        (s.Fail, _) = Panel(root, "Level failed", "YOU FELL OFF THE COURSE", ScreenStyle.Danger);
        s.Retry = ScreenKit.Button(
            s.Fail.Transform,
            "Retry",
            "RETRY",
            null,
            ScreenKeys.Continue,
            300f,
            70f,
            true,
            HorizontalAlign.Center
        );
        s.Retry.At(0.5f, 0.5f, -170f, -110f);
        // The binding name ties this key to the End mission button, which is given the same
        // constant.
        Engine.Input.KeyBindings.Bind(EndMissionBinding, Engine.Input.Key.Backspace);
        s.GiveUp = ScreenKit.Button(
            s.Fail.Transform,
            "End mission",
            "END MISSION",
            null,
            EndMissionBinding,
            300f,
            70f,
            false,
            HorizontalAlign.Center
        );
        s.GiveUp.At(0.5f, 0.5f, 170f, -110f);
        // Hidden in its own right inside a hidden panel: showing Fail brings up Retry alone until
        // this object is activated too.
        s.GiveUp.SceneObject.SetActive(false);
        (s.Escaped, _) = Panel(root, "Robber escaped", "THE ROBBER GOT AWAY", ScreenStyle.Danger);
        s.TryAgain = ScreenKit.Button(
            s.Escaped.Transform,
            "Try again",
            "TRY AGAIN",
            null,
            ScreenKeys.Continue,
            320f,
            70f,
            true,
            HorizontalAlign.Center
        );
        s.TryAgain.At(0.5f, 0.5f, 0f, -110f);
        // On Space: while an intro plays the hero's own controls, jump among them, are put away.
        Engine.Input.KeyBindings.Bind(SkipBinding, Engine.Input.Key.Space);
        UIButton skip = ScreenKit.Button(
            root,
            "Skip",
            "SKIP",
            null,
            SkipBinding,
            200f,
            60f,
            false,
            HorizontalAlign.Center
        );
        skip.At(1f, 0f, -140f, 140f);
        s.Skip = skip.SceneObject;
        s.Skip.SetActive(false);
        s.Wind = WindStreaks(root);
        return s;
    }

    /// <summary>Faint streaks of wind down both edges of the screen, for riding high up.</summary>
    private static SceneObject WindStreaks(Transform root)
    {
        UIRect r = ScreenKit.Fill(root, "Wind");
        for (int i = 0; i < 10; i++)
        {
            bool left = i % 2 == 0;
            // Lengths cycle through 180, 250 and 320 while the sides alternate, so both edges get
            // a mix of all three.
            float length = 180f + 70f * (i % 3);
            UIImage streak = UIBuild.Panel(r.Transform, "Streak " + i, length, 3f, new Color(1f, 1f, 1f, 0.28f));
            streak.TakesPointer = false;
            // Half the length is added to a 40-unit margin, so streaks of different lengths line
            // up at their outer ends: 180 gives an offset of 130, and 250 on the right gives -165.
            // Heights climb from 0.18 to 0.855 of the screen.
            streak.At(left ? 0f : 1f, 0.18f + 0.075f * i, left ? 40f + length * 0.5f : -40f - length * 0.5f, 0f);
        }
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }

    /// <summary>
    /// Returns the title along with the panel so that a caller can reword it; Build keeps it for
    /// the completion panel and drops it for the two failures.
    /// </summary>
    private static (SceneObject, UIText) Panel(Transform root, string name, string title, Color accent)
    {
        UIRect r = ScreenKit.Fill(root, name);
        r.SceneObject.Add(new UIImage { Color = new Color(0.02f, 0.03f, 0.06f, 0.78f) });
        UIText t = ScreenKit.Text(
            r.Transform,
            "Title",
            title,
            ScreenStyle.Title,
            ScreenStyle.Bold,
            accent,
            HorizontalAlign.Center,
            1200f
        );
        t.At(0.5f, 0.5f, 0f, 40f);
        r.SceneObject.SetActive(false);
        return (r.SceneObject, t);
    }
}
