/*
 * Steps four story components through the fixture's runtime and checks what they leave in the
 * scene: a typewriter text, a pair of conflict cameras, a distance arrow and a play clock. Objects
 * come from the fixture's Obj, and Seconds or Rt.Frame then advances them, so each check sees the
 * state after whole frames of a sixtieth of a second. The label rounding is the exception: it is
 * called directly and needs no frames.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Missions.Story;
using Xunit;

namespace Game.Tests.Story;

public sealed class StoryComponentTests : StoryFixture
{
    [Fact]
    public void The_typewriter_types_every_character_and_ends_on_the_whole_text()
    {
        // Created inactive so the text and the effect are both in place before either is switched
        // on.
        SceneObject o = Obj("Line", false);
        UIText text = o.Add(new UIText { Text = "unchanged" });
        o.Add(new TypeWriterEffectt { fullText = "abc" });
        o.SetActive(true);
        var seen = new List<string>();
        for (int i = 0; i < 30; i++)
        {
            Rt.Frame(1f / 60f);
            // Only changes are recorded, so the list doesn't depend on how many frames a letter
            // lasts. "unchanged" is missing from the expected list, so the first frame must
            // already have replaced it.
            if (seen.Count == 0 || seen[^1] != text.Text)
                seen.Add(text.Text);
        }
        Assert.Equal(["a", "ab", "abc"], seen);

        // An effect whose fullText was never set must leave the label's own text in place.
        SceneObject empty = Obj("Empty", false);
        UIText blank = empty.Add(new UIText { Text = "kept" });
        empty.Add(new TypeWriterEffectt());
        empty.SetActive(true);
        Seconds(0.2f);
        Assert.Equal("kept", blank.Text);
    }

    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, true)]
    // Once the fight camera is on, nothing switches back.
    [InlineData(false, true, false, true)]
    public void The_fight_camera_takes_over_in_a_conflict_and_stays(
        bool conflict,
        bool fightOn,
        bool mainAfter,
        bool fightAfter
    )
    {
        // Exactly one camera starts active; the third row starts on the fight camera without a
        // conflict and must stay there.
        SceneObject main = Obj("Main", !fightOn);
        SceneObject fight = Obj("Fight", fightOn);
        Obj("Cameras")
            .Add(
                new ConflictCameraManager
                {
                    cameraMain = main,
                    cameraFight = fight,
                    inConflict = conflict,
                }
            );
        Seconds(0.05f);
        Assert.Equal((mainAfter, fightAfter), (main.ActiveSelf, fight.ActiveSelf));
    }

    /// <summary>
    /// 30.5 goes down to 30 and 31.5 up to 32; rounding halves upwards would give 31 for the first.
    /// </summary>
    [Theory]
    [InlineData(30.5f, "30m")]
    [InlineData(31.5f, "32m")]
    [InlineData(29.49f, "29m")]
    public void The_arrow_writes_whole_metres_halves_to_even(float metres, string label) =>
        Assert.Equal(label, IntelligentDistanceCalculator.Label(metres));

    /// <summary>
    /// At 29.9 the arrow is hidden but the calculator lives on, 30 itself already shows it, and at
    /// 1.5 the calculator is gone and its canvas switched off.
    /// </summary>
    [Theory]
    [InlineData(29.9f, false, true)]
    [InlineData(30f, true, true)]
    [InlineData(1.5f, false, false)]
    public void The_arrow_shows_from_thirty_metres_and_goes_at_its_goal(float distance, bool shown, bool stays)
    {
        Transform camera = Obj("Camera").Transform;
        Transform goal = Obj("Goal").Transform;
        goal.Position = new Vector3(0f, 0f, distance);
        SceneObject canvas = Obj("Arrow canvas");
        UIImage arrow = new SceneObject("Arrow", canvas.Transform).Add(new UIImage());
        UIText text = new SceneObject("Metres", canvas.Transform).Add(new UIText());
        IntelligentDistanceCalculator calc = canvas.Add(
            new IntelligentDistanceCalculator
            {
                playerCamera = camera,
                canvas = canvas,
                target = goal,
                arrowImage = arrow,
                distanceWithArrow_Text = text,
                arrow2D_Object = arrow.SceneObject,
            }
        );
        Seconds(0.05f);
        Assert.Equal(stays, calc.Exists());
        Assert.Equal(stays, canvas.ActiveSelf);
        if (stays)
            Assert.Equal((shown, shown), (arrow.SceneObject.ActiveSelf, text.Enabled));
    }

    [Fact]
    public void A_second_play_clock_removes_itself_and_the_first_counts_on()
    {
        Timerstartevent first = Obj("Clock").Add(new Timerstartevent());
        Seconds(0.05f);
        SceneObject second = Obj("Clock 2");
        second.Add(new Timerstartevent());
        Seconds(0.05f);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, Timerstartevent.Instance);
        // Three frames add 0.05 s and carry 299.99 past 300, where timestart is expected to be set
        // and timestart10mintevent not yet.
        first.time = 299.99f;
        Seconds(0.05f);
        Assert.Equal((true, false), (first.timestart, first.timestart10mintevent));
    }
}
