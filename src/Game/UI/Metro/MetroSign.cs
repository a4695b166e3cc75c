using Engine.Audio;
using Engine.Scenes;
using Engine.UI;
using Game.Missions.Story;
using Game.Player;

namespace Game.UI.Metro;

/// <summary>
/// A metro ride's caption and train sound, one step of the ride's cut-scene: shown for a while, then the step ends
/// itself. The arrival asks the station to clear its entry of vehicles as it plays, and the hero's death stops the
/// whole ride.
/// </summary>
public sealed class MetroSign : Cutscene
{
    /// <summary>What shows while the step plays: the sign and its caption.</summary>
    public SceneObject? Board;
    public UIText? Caption;
    public string Title = "";
    public SoundSource? Sound;

    /// <summary>Seconds the caption shows.</summary>
    public float Hold = 1.8f;

    public bool ClearsArrival;

    /// <summary>Seconds between clearings of the arrival box.</summary>
    public float ClearEvery = 0.25f;

    private float shown;
    private float clear;

    public override void StartScene()
    {
        base.StartScene();
        shown = 0f;
        clear = 0f;
        if (Caption != null)
            Caption.Text = Title;
        Board?.SetActive(true);
        Sound?.Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        if (PlayerManager.CurrentPlayer is { IsDead: true })
        {
            mainManager?.StopAllFrame();
            return;
        }
        clear -= Time.DeltaTime;
        if (ClearsArrival && clear <= 0f)
        {
            clear = ClearEvery;
            if (MetroManager.InstanceExists)
                MetroManager.Instance.CurrentMetro?.RemoveObstructive();
        }
        shown += Time.DeltaTime;
        if (shown >= Hold)
            EndScene(true);
    }

    public override void EndScene(bool isCheck)
    {
        // The caption goes before the frame is told, so that a next frame's own sign can take it.
        Board?.SetActive(false);
        base.EndScene(isCheck);
    }
}
