using System;
using Engine.Scenes;
using Game.Vehicles;

namespace Game.Missions.Story;

/// <summary>
/// Plays a cut-scene as frames of steps that run together. The last frame's end calls the completion callback;
/// a frame that overruns its time, or the player's death, stops everything and calls the forced-stop callback.
/// </summary>
public sealed class CutsceneManager : Component
{
    /// <summary>Steps that run together, with the frame's time limit.</summary>
    public sealed class Frame
    {
        public string Name = "";
        public Cutscene[] Scenes = Array.Empty<Cutscene>();

        /// <summary>Seconds.</summary>
        public float Time = 10f;

        /// <summary>The end of a main-action step ends the whole frame.</summary>
        public bool EndMainAction;
    }

    public delegate void Callback();

    public Frame[] Scenes = Array.Empty<Frame>();

    private Callback? callback;
    private Callback? fCallback;
    private int sceneIndex;
    private bool init;
    private Player.Player? player;
    private float timer;

    public bool Inited => init;

    public int CurrentIndex() => sceneIndex;

    public void Init(Callback callback, Callback forcedCallback)
    {
        player = PlayerInteractionsManager.Instance?.Player;
        CutscenePanel.Instance?.Open();
        sceneIndex = 0;
        this.callback = callback;
        fCallback = forcedCallback;
        init = true;
        StartMove();
        // Kept for the manager's life: a death long after a scene still reports a forced stop.
        if (player != null)
            player.DiedEvent += StopAllFrame;
    }

    public void StartMove()
    {
        if (sceneIndex >= Scenes.Length)
            return;
        Frame frame = Scenes[sceneIndex];
        foreach (Cutscene step in frame.Scenes)
        {
            step.Init(this);
            step.StartScene();
        }
        timer = frame.Time;
    }

    protected override void OnFrame()
    {
        if (!init)
            return;
        timer -= Time.DeltaTime;
        if (timer <= 0f)
            StopAllFrame();
    }

    public void CheckFrame(Cutscene step)
    {
        if (sceneIndex >= Scenes.Length)
            return;
        if (step.IsMainAction && Scenes[sceneIndex].EndMainAction)
            StopFrame();
        if (!init)
            return;
        foreach (Cutscene s in Scenes[sceneIndex].Scenes)
        {
            if (s.IsPlaying)
                return;
        }
        StopFrame();
    }

    public void StopFrame()
    {
        if (sceneIndex < Scenes.Length)
        {
            foreach (Cutscene s in Scenes[sceneIndex].Scenes)
            {
                if (s.IsPlaying)
                    s.EndScene(false);
            }
        }
        if (sceneIndex + 1 < Scenes.Length)
        {
            sceneIndex++;
            StartMove();
            return;
        }
        if (init)
        {
            CutscenePanel.Instance?.Close();
            callback?.Invoke();
        }
        init = false;
    }

    /// <summary>Finishes at once as if completed; the steps are left as they are.</summary>
    public void StopScene()
    {
        if (init)
        {
            CutscenePanel.Instance?.Close();
            callback?.Invoke();
        }
        init = false;
    }

    public void StopAllFrame()
    {
        if (init)
            CutscenePanel.Instance?.Close();
        init = false;
        fCallback?.Invoke();
        foreach (Frame frame in Scenes)
        {
            foreach (Cutscene s in frame.Scenes)
            {
                if (s.IsPlaying)
                    s.EndScene(false);
            }
        }
    }
}
