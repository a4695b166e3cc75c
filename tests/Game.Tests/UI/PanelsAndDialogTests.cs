/*
 * Tests the menu panels, the yes/no dialog, the end of a level and the first-run hint. Much of
 * what they touch is static or stored: Time.TimeScale, the pause in GameplayUtils, the current
 * level and Preferences. The constructor therefore clears Preferences and resets GameplayUtils
 * before each test. Many checks read Time.TimeScale, where 0 means paused and 1 means running.
 */
using System;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Core.Startup;
using Game.UI;
using Game.UI.Levels;
using Xunit;

namespace Game.Tests.UI;

public sealed class PanelsAndDialogTests : IDisposable
{
    private readonly Runtime _rt = new();

    public PanelsAndDialogTests()
    {
        Preferences.DeleteAll();
        GameplayUtils.Reset();
    }

    public void Dispose() => _rt.Dispose();

    [Theory]
    [InlineData("AchievementPanel", 1, 2)]
    [InlineData("SettingShop", 3, 1)]
    [InlineData("UpgradePanel", 5, 3)]
    [InlineData("QwestList", 4, 4)]
    [InlineData("ShopPanel", 2, 5)]
    [InlineData("Credits", 7, 8)]
    public void A_tab_is_chosen_by_the_first_row_whose_word_the_panel_name_holds(string name, int button, int title)
    {
        // 7 and 8 occur as the result of no matching row, so "Credits", which fits none, shows
        // that TabOf leaves its ref arguments alone when nothing is found.
        int b = 7,
            t = 8;
        MenuPanelManager.TabOf(name, ref b, ref t);
        Assert.Equal((button, title), (b, t));
    }

    [Fact]
    public void One_panel_is_open_at_a_time_and_the_open_tab_chosen_again_returns_to_the_first()
    {
        var root = new SceneObject("Menu");
        var panels = root.Add(new MenuPanelManager());
        PanelAnimator main = Panel("Main", root);
        PanelAnimator settings = Panel("Settings", root);
        // FirstOpen is set before the first frame, because that frame is what opens it.
        panels.FirstOpen = main;
        _rt.Frame(0.02f);
        Assert.True(main.SceneObject.ActiveSelf);
        panels.SwitchPanel(settings);
        Assert.False(main.SceneObject.ActiveSelf);
        Assert.True(settings.SceneObject.ActiveSelf);
        // "Settings" leads to button 3, the same as "SettingShop" in the table above.
        Assert.Equal(3, panels.currentlyActiveButton);
        // Choosing the open panel again counts as going back, so the first panel opens and the
        // button index returns to 0.
        panels.SwitchPanel(settings);
        Assert.Same(main, panels.GetCurrentPanel());
        Assert.True(main.SceneObject.ActiveSelf);
        Assert.Equal(0, panels.currentlyActiveButton);
    }

    /// <summary>
    /// Returns the panel switched off, so a panel found active later was opened by the manager.
    /// </summary>
    private static PanelAnimator Panel(string name, SceneObject root)
    {
        var o = new SceneObject(name, root.Transform);
        PanelAnimator p = o.Add(new PanelAnimator());
        o.SetActive(false);
        return p;
    }

    [Fact]
    public void The_dialog_resumes_only_a_pause_that_it_made_itself()
    {
        var dialog = new SceneObject("Dialog").Add(new DilogusPanelsSet { Content = new SceneObject("Content") });
        int yes = 0;
        // Time was running when the dialog opened, so the pause is the dialog's own and the answer
        // lifts it.
        dialog.DisplayOffer("Exit game", "Are you sure?", () => yes++, null, false);
        Assert.Equal(0f, Time.TimeScale);
        dialog.YesClick();
        Assert.Equal(1, yes);
        Assert.Equal(1f, Time.TimeScale);

        // This time the pause is there before the dialog. Closing must leave time at 0, or
        // answering a question would restart a game that something else had paused.
        GameplayUtils.PauseGame();
        dialog.DisplayOffer("Exit game", "Are you sure?", () => yes++, null, false);
        dialog.NoClick();
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(dialog.IsOpen);
    }

    [Fact]
    public void An_answer_that_asks_the_next_question_leaves_that_one_open()
    {
        var dialog = new SceneObject("Dialog").Add(new DilogusPanelsSet { Content = new SceneObject("Content") });
        // The second question is asked from inside the first one's Yes callback. If YesClick
        // closed the dialog after running the callback, it would shut the new question and lift
        // its pause.
        dialog.DisplayOffer("First?", () => dialog.DisplayOffer("Second?", null));
        dialog.YesClick();
        Assert.True(dialog.IsOpen);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void A_won_level_keeps_its_best_stars_unlocks_the_next_once_and_completes_once_a_scene()
    {
        MApplication.CurrentLevel = 2;
        // Level 2 starts with 3 stars stored, and the win that follows must not lower them.
        LevelsProfile.SetLevelPlayerInfoManager(2, new LevelPlayerInfoManager { IsAvailable = true, StarsCount = 3 });
        var hud = new SceneObject("HUD").Add(new UIGame());
        hud.Win();
        Assert.Equal(3, LevelsProfile.GetLevelPlayerInfoManager(2).StarsCount);
        Assert.True(LevelsProfile.GetLevelPlayerInfoManager(3).IsAvailable);
        Assert.True(UIGame.IsCompleted);
        Assert.Equal(0f, Time.TimeScale);

        // The old HUD goes before the new one comes, as in a change of scene. Creating the new one
        // sets time running again without a frame.
        SceneObject.DestroyNow(hud.SceneObject);
        MApplication.CurrentLevel = 3;
        hud = new SceneObject("HUD").Add(new UIGame());
        Assert.Equal(1f, Time.TimeScale);
        // The loss is the first result of this scene, so the win after it may neither give stars
        // nor unlock level 4.
        hud.Loose();
        hud.Win();
        Assert.Equal(0, LevelsProfile.GetLevelPlayerInfoManager(3).StarsCount);
        Assert.False(LevelsProfile.GetLevelPlayerInfoManager(4).IsAvailable);
    }

    [Fact]
    public void The_first_run_hint_ends_on_the_first_resume_in_the_city_and_not_in_another_scene()
    {
        // The scene builder below captures these two variables and sets them at each load, so
        // after LoadSceneNow they refer to the objects of the scene just loaded.
        SceneObject[] buttons = Array.Empty<SceneObject>();
        UIGame? hud = null;
        // Both scenes get the same content, so only the scene's name can explain why the hint ends
        // in one and not in the other.
        foreach (string name in new[] { "CutScene", "Game" })
            SceneRegistry.Register(
                name,
                _ =>
                {
                    var root = new SceneObject("HUD");
                    buttons = new[] { new SceneObject("Jump", root.Transform), new SceneObject("Map", root.Transform) };
                    hud = root.Add(new UIGame { Btn = buttons });
                }
            );

        _rt.LoadSceneNow("CutScene");
        hud!.Pause();
        hud.Resume();
        // The default of 0 makes a missing key read as "hint not finished", which is how it must
        // stay after a resume in the cutscene.
        Assert.Equal(0, Preferences.GetInt("Cutsceneactive1", 0));

        _rt.LoadSceneNow("Game");
        // The hint leaves only the first button on show; the resume further down brings the other
        // back and stores the 1.
        hud!.UmbrillaOn();
        Assert.True(buttons[0].ActiveSelf);
        Assert.False(buttons[1].ActiveSelf);
        hud.Pause();
        hud.Resume();
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(buttons[1].ActiveSelf);
        Assert.Equal(1, Preferences.GetInt("Cutsceneactive1", 0));
    }
}
