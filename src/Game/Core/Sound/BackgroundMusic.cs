/*
 * Runs the one music source that is kept across scenes and shared by the menu, the timed quest and
 * RadioManager. Start stores the wanted clip in pending; StartWhenReady plays it at once if its
 * sound exists, and otherwise OnStep asks again at each step. With nothing pending, OnStep picks
 * another menu track when the source has fallen silent. The radio drives the same source from
 * outside, so the quest methods switch it off before their track and back on after it.
 */
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Core.Sound;

/// <summary>
/// The one music player of the process: random menu tracks in the menu, the looping timed-quest track, and the
/// source the car radio borrows.
/// </summary>
public sealed class BackgroundMusic : Component
{
    public static BackgroundMusic? instance;

    public MusicClip[] Clips = System.Array.Empty<MusicClip>();
    public MusicClip? TimeQuestClip;
    public float MusicVolumeFactor = 0.5f;

    private SoundSource? _thisAudio;
    private bool playClips;
    /// <summary>
    /// The initial -1 matches no index, so the first draw stands.
    /// </summary>
    private int lastClip = -1;

    // A track whose sound is still being rendered: it starts as soon as it is ready.
    private MusicClip? pending;
    private bool pendingLoops;

    public bool PlaysMenuTracks => playClips;

    protected override void OnCreate()
    {
        DecidePlayClips();
        // A later copy removes itself; the instance checks in OnStep and OnSceneLoaded keep it
        // idle meanwhile.
        if (instance.Exists() && instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        SceneObject.KeepAcrossScenes(SceneObject);
        _thisAudio = GetAudioSource();
        _thisAudio.Volume = SoundManager.instance.GetMusicValue();
        SoundManager.instance.MusicChanged += v => _thisAudio.Volume = MusicVolumeFactor * v;
        instance = this;
    }

    protected override void OnEnable() => SceneFlow.Loaded += OnSceneLoaded;

    protected override void OnDisable() => SceneFlow.Loaded -= OnSceneLoaded;

    public SoundSource GetAudioSource() => _thisAudio ??= GetComponent<SoundSource>() ?? Add(new SoundSource());

    private SoundSource Add(SoundSource source) => SceneObject.Add(source);

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (instance != this)
            return;
        DecidePlayClips();
        // Dropped, or a track still rendering for the old scene would start in the new one.
        pending = null;
        GetAudioSource().Stop();
    }

    /// <summary>
    /// The stored flag counts as false when absent. Being false outside the menu, playClips keeps
    /// OnStep from choosing tracks on the source while the radio uses it.
    /// </summary>
    private void DecidePlayClips() =>
        playClips = SceneFlow.ActiveScene.Name == "Menu" && BaseProfile.ResolveValue("PerformanceDetected", false);

    protected override void OnStep()
    {
        if (instance != this)
            return;
        if (pending != null)
        {
            StartWhenReady();
            return;
        }
        if (!playClips || Clips.Length == 0 || GetAudioSource().IsPlaying)
            return;
        int index = RandomSource.Shared.Range(0, Clips.Length);
        // Avoids a repeat: with 3 clips and 2 played last, a draw of 2 becomes 0. A single clip
        // gives (0 + 1) % 1 = 0 and simply plays again.
        if (index == lastClip)
            index = (index + 1) % Clips.Length;
        lastClip = index;
        Start(Clips[index], false);
    }

    /// <summary>Silences and blocks the radio, then loops the timed-quest track.</summary>
    public void PlayTimeQuestClip()
    {
        RadioManager? radio = RadioManager.Instance;
        if (radio.Exists())
        {
            // Comes before Start, since DisableRadio stops the shared source and would cut the
            // quest track off.
            radio!.DisableRadio();
            radio.BlockRadio = true;
        }
        if (TimeQuestClip != null)
            Start(TimeQuestClip, true);
    }

    /// <summary>Ends the timed-quest track and lets the radio back on.</summary>
    public void StopTimeQuestClip()
    {
        RadioManager? radio = RadioManager.Instance;
        // EnableRadio returns at once while BlockRadio is set, so it is cleared before the call
        // below.
        if (radio.Exists())
            radio!.BlockRadio = false;
        pending = null;
        SoundSource source = GetAudioSource();
        source.Stop();
        source.Loop = false;
        if (radio.Exists() && RadioManager.PlayerSitsWithRadio())
            radio!.EnableRadio();
    }

    private void Start(MusicClip clip, bool loop)
    {
        pending = clip;
        pendingLoops = loop;
        StartWhenReady();
    }

    private void StartWhenReady()
    {
        SoundClip? sound = pending!.Ready();
        if (sound == null)
            return;
        pending = null;
        SoundSource source = GetAudioSource();
        source.Clip = sound;
        source.Loop = pendingLoops;
        source.Time = 0f;
        if (!source.IsPlaying)
            source.Play();
    }
}
