/*
 * Checks the volume, clip lookup and pooling of sounds played at a point in the world. The
 * constructor opens preferences in a temporary folder, resets the shared sound and gameplay state,
 * and sets the sound channel to 0.5 before it creates the pool and the PointSoundManager. Played
 * sounds are pooled copies of a template that carries a SoundSource. The tests read the manager's
 * CurrentVolume, the source's clip, the log's error count or the pool's count of items in use.
 */
using System;
using System.IO;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Core.Sound;
using Xunit;

namespace Game.Tests.Core;

public sealed class SoundTests : IDisposable
{
    private readonly Runtime _rt = new();
    /// <summary>
    /// A new folder name for each test instance keeps saved volumes from one test out of the next.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "sound-" + Guid.NewGuid().ToString("N"));
    private readonly PointSoundManager _points;
    private readonly Template _soundObject = new("PointSound", root => root.Add(new SoundSource()));

    public SoundTests()
    {
        Preferences.Open(_dir);
        SoundManager.Reset();
        GameplayUtils.Reset();
        SoundManager.instance.SetSoundValue(0.5f);
        new SceneObject("Pools").Add(new PoolManager());
        // With Volume at 1, CurrentVolume equals the channel setting, so the tests can compare it
        // with 0.5 and 0.8 directly.
        _points = new SceneObject("Sounds").Add(new PointSoundManager { Volume = 1f, pointSound = _soundObject });
    }

    public void Dispose()
    {
        SoundManager.Reset();
        _rt.Dispose();
        Preferences.Flush();
    }

    private static SoundClip Clip(float seconds) => new("c", new float[(int)(48000 * seconds)], 1, 48000);

    [Fact]
    public void PositionalVolumeFollowsTheInGameChannelThroughPauseAndSettings()
    {
        Assert.Equal(0.5f, _points.CurrentVolume);
        // Pausing silences positional sound and stops time together; resuming must bring back the
        // earlier 0.5 rather than full volume.
        GameplayUtils.PauseGame();
        Assert.Equal(0f, _points.CurrentVolume);
        Assert.Equal(0f, Time.TimeScale);
        GameplayUtils.ResumeGame();
        Assert.Equal(0.5f, _points.CurrentVolume);
        SoundManager.instance.SetSoundValue(0.8f);
        Assert.Equal(0.8f, _points.CurrentVolume);
        // Music has its own setting, so changing it must leave the positional volume at 0.8.
        SoundManager.instance.SetMusicValue(0.1f);
        Assert.Equal(0.8f, _points.CurrentVolume);
    }

    [Fact]
    public void TheLastConfigOfANameWins_AndAMissingTypeIsLogged()
    {
        // Both clips carry the name "c", so the test tells them apart by reference. The differing
        // lengths play no part in the check.
        SoundClip first = Clip(0.1f),
            second = Clip(0.2f);
        _points.AudioClips.Add(new PointSoundManager.AudioClipConfig { name = "Hit", clip = first });
        _points.AudioClips.Add(
            new PointSoundManager.AudioClipConfig
            {
                name = "Hit",
                clip = second,
                type = TypeOfSound.hit,
            }
        );
        _points.PlaySoundAtPoint(Vector3.Zero, "Hit");
        var played = SceneObject.FindComponent<SoundSource>()!;
        Assert.Same(second, played.Clip);
        bool echo = Log.Echo;
        // One error is expected, so echoing is turned off around that call. It is restored before
        // the assertion, so a failed check cannot leave it off for later tests.
        Log.Echo = false;
        int errors = Log.ErrorCount;
        _points.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.Fail);
        Log.Echo = echo;
        Assert.Equal(errors + 1, Log.ErrorCount);
    }

    [Fact]
    public void ASoundObjectGoesBackToItsPoolAfterTheClipsLength()
    {
        _points.PlaySoundAtPoint(Vector3.Zero, Clip(2.5f), 1f);
        Assert.Equal(1, PoolManager.Instance.ItemInUseCount);
        // 140 frames at 60 a second is about 2.33 s, short of the 2.5 s clip, so the object is
        // still out. The 20 frames that follow bring it to about 2.67 s, by when it must be back.
        for (int i = 0; i < 140; i++)
            _rt.Frame(1f / 60f);
        Assert.Equal(1, PoolManager.Instance.ItemInUseCount);
        for (int i = 0; i < 20; i++)
            _rt.Frame(1f / 60f);
        Assert.Equal(0, PoolManager.Instance.ItemInUseCount);
    }
}
