using System;
using System.Collections;
using Engine.Rendering;
using Engine.Scenes;
using Game.UI;
using static Game.Missions.Story.StoryObjects;

namespace Game.Missions.Story;

/// <summary>
/// The end of the city opening: switched on when the first mission's cut-scene closes, and at every later load
/// once the opening is seen. It clears the opening's actors, gives the HUD back and puts the hero in play.
/// </summary>
public sealed class Cutscenestart : Component
{
    public SceneObject? dummyPlayer;
    public SceneObject? touchPad;
    public SceneObject? playerOn;
    public SceneObject? videoImage;
    public SceneObject? gameUI;
    public SceneObject? cutsceneenv;
    public SceneObject? cutsceneTrigger;
    public SceneObject? robbers;
    public SceneObject? jewelleryShopNPCs;
    public IntelligentDistanceCalculator? calcu;
    public Transform? gamePlayPosiotion;

    /// <summary>The shader the screens take once the opening is over.</summary>
    public string updateShader = ShaderLibrary.Lit;
    public SceneObject[] mainScreen = Array.Empty<SceneObject>();

    /// <summary>The player's object, put at the play position unless a later mission has placed him.</summary>
    public SceneObject? player;

    /// <summary>False when a later mission sets the hero's start itself (the bike course's line, the ground point).</summary>
    public bool PlaceHero = true;

    protected override void OnEnable()
    {
        Time.TimeScale = 1f;
        Hide(touchPad);
        StoryFlags.Set(StoryFlags.Cutsceneactive, 1);
        StoryFlags.Set(StoryFlags.Cutsceneactive1, 1);
    }

    protected override void OnStart()
    {
        Hide(dummyPlayer);
        Hide(cutsceneTrigger);
        Hide(robbers);
        Hide(jewelleryShopNPCs);
        Hide(UIGame.Instance?.hand);
        Show(gameUI);
        DoneCutscene();
        Run(TouchPadBack());
        Time.TimeScale = 1f;
        Engine.Audio.SoundListener.Paused = false;
        Hide(videoImage);
        if (PlaceHero)
            PlaceAt(player, gamePlayPosiotion);
        if (cutsceneenv.Exists())
            SceneObject.Destroy(cutsceneenv);
        Show(playerOn);
        if (calcu.Exists())
            SceneObject.Destroy(calcu.SceneObject);
    }

    private IEnumerator TouchPadBack()
    {
        yield return new WaitRealtime(1.5f);
        Show(touchPad);
    }

    public void DoneCutscene()
    {
        for (int i = 0; i < mainScreen.Length; i++)
        {
            SceneObject screen = mainScreen[i];
            if (!screen.Exists())
                continue;
            if (i == 0)
                SetVideo(screen, false);
            Renderer? r = screen.GetComponent<Renderer>();
            if (r?.Material != null)
                r.Material.Shader = updateShader;
        }
    }

    public static void SetVideo(SceneObject screen, bool on)
    {
        ScreenVideo? video = screen.GetComponent<ScreenVideo>();
        if (video != null)
            video.Enabled = on;
    }
}
