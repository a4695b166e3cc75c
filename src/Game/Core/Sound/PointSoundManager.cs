using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Core.Sound;

/// <summary>
/// Plays one-shot sounds in the world: takes a sound object from the pool, plays a clip at a position and hands
/// the object back after the clip's length. Follows the in-game volume channel.
/// </summary>
public sealed partial class PointSoundManager : Component
{
    private static PointSoundManager? instance;
    private readonly List<AudioClipConfig> matches = new();

    /// <summary>The default sound object (an object with a sound source).</summary>
    public Template? pointSound;

    /// <summary>The sound object used for 3-D shots and hits.</summary>
    public Template? SamplePointSound3D;

    /// <summary>The manager's own volume factor; 0 is silence.</summary>
    public float Volume;

    public List<AudioClipConfig> AudioClips = new();

    private float currentVolume;

    public static PointSoundManager? Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            Log.Error("PointSoundManager is no initialized");
            return null;
        }
    }

    public float CurrentVolume => currentVolume;

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
        currentVolume = SoundManager.instance.GetSoundValue() * Volume;
        SoundManager.instance.GameSoundChanged += OnGameSoundChanged;
    }

    protected override void OnDestroy() => SoundManager.instance.GameSoundChanged -= OnGameSoundChanged;

    private void OnGameSoundChanged(float value) => currentVolume = value * Volume;

    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type) =>
        PlaySoundAtPoint(position, type, RandomSource.Shared);

    /// <summary>A random configured clip of the kind, its variant drawn from the given source.</summary>
    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type, RandomSource variants)
    {
        matches.Clear();
        foreach (AudioClipConfig c in AudioClips)
        {
            if (c.type == type)
                matches.Add(c);
        }
        if (matches.Count == 0)
        {
            Log.Error("Wrong type");
            return;
        }
        AudioClipConfig pick = matches[variants.Range(0, matches.Count)];
        PlaySound(pick.clip, position, currentVolume * pick.volume, pick.specificPointSound);
    }

    public void PlaySoundAtPoint(Vector3 position, SoundClip? clip, float soundVolume) =>
        PlaySound(clip, position, currentVolume * soundVolume, null);

    public void PlaySoundAtPoint(Vector3 position, string soundName)
    {
        AudioClipConfig? winner = null;
        foreach (AudioClipConfig c in AudioClips)
        {
            if (c.name == soundName)
                winner = c;
        }
        if (winner?.clip == null)
        {
            Log.Error("Wrong sound name");
            return;
        }
        PlaySound(winner.clip, position, currentVolume * winner.volume, winner.specificPointSound);
    }

    public void PlayCustomClipAtPoint(Vector3 position, SoundClip? clip, Template? specificPointSound) =>
        PlaySound(clip, position, currentVolume, specificPointSound);

    public void Play3DSoundOnPoint(Vector3 position, SoundClip? clip) =>
        PlaySound(clip, position, currentVolume, SamplePointSound3D);

    private void PlaySound(SoundClip? clip, Vector3 position, float volume, Template? soundObject)
    {
        if (clip == null)
            return;
        Template? template = soundObject ?? pointSound;
        if (template == null)
            return;
        SceneObject obj = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
        SoundSource? source = obj.GetComponent<SoundSource>();
        if (source != null)
        {
            source.Clip = clip;
            source.Volume = volume;
            source.Play();
        }
        PoolManager.Instance.ReturnToPoolWithDelay(obj, clip.Length);
    }
}
