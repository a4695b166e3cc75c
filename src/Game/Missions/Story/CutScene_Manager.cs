using System;
using Engine.Scenes;
using Game.Economy;
using static Game.Missions.Story.StoryObjects;

namespace Game.Missions.Story;

/// <summary>
/// The level scene's start: plays the intro with the first-run grant while no level mission is done, and
/// otherwise sets the scene up for the next mission (the bike course) or for free play after both.
/// </summary>
public sealed class CutScene_Manager : Component
{
    /// <summary>Seconds the intro runs before play begins.</summary>
    public const float IntroSeconds = 42f;
    public const int GrantGems = 20000;
    public const int GrantMoney = 25000;

    public SceneObject? cutscene;
    public SceneObject? ui;
    public SceneObject? main_cam;

    /// <summary>The player object.</summary>
    public SceneObject? tps;
    public Transform? tps_position;
    public SceneObject? env_light;
    public SceneObject? skip;
    public SceneObject? level1;
    public SceneObject? level2;
    public Transform? ground_pos;
    public SceneObject? level1_text;
    public SceneObject? mission_fail;
    public SceneObject[] respawner = Array.Empty<SceneObject>();
    public int Done;
    public int level_done;
    public Player.Player? current_heath;
    public bool skipped;

    protected override void OnStart()
    {
        Hide(skip);
        Show(main_cam);
        Done = StoryFlags.Get(StoryFlags.Cutscene_Save);
        level_done = StoryFlags.Get(StoryFlags.Level_Save);
        if (level_done == 0)
        {
            Show(cutscene);
            Hide(ui);
            Hide(env_light);
            Hide(main_cam);
            Invoke(game_on, IntroSeconds);
            if (Done == 0)
            {
                // Set, not added: the first run starts everyone from the same purse.
                PlayerInfoManager.Gems = GrantGems;
                PlayerInfoManager.Money = GrantMoney;
                Done = 1;
                StoryFlags.Set(StoryFlags.Cutscene_Save, 1);
            }
            else
            {
                Show(skip);
            }
        }
        if (level_done == 1)
        {
            Hide(level1);
            Show(level2);
        }
        if (level_done == 2)
        {
            Hide(level1);
            Hide(level2);
            PlaceAt(tps, ground_pos);
        }
    }

    public void skip_btn()
    {
        Hide(mission_fail);
        Hide(skip);
        game_on();
        Show(main_cam);
        Show(env_light);
        Hide(cutscene);
        Show(ui);
        skipped = true;
    }

    /// <summary>The intro's end: the hero at full strength at the arena's gate, the gang mission armed.</summary>
    public void game_on()
    {
        if (skipped)
            return;
        current_heath?.AddHealth11(2000f, 2000f);
        Show(level1_text);
        Invoke(text_off, 8f);
        PlaceAt(tps, tps_position);
        cutscene_mission_check? check = GetComponent<cutscene_mission_check>();
        if (check != null)
            check.Enabled = true;
        Show(ui);
        Hide(cutscene);
        Show(env_light);
        Show(main_cam);
        SetAll(respawner, true);
        SetAll(respawner, false);
        SetAll(respawner, true);
        Invoke(Onn, 1f);
    }

    private void text_off() => Hide(level1_text);

    private void Onn() => SetAll(respawner, false);
}
