using Engine.Scenes;
using Game.Core.Sound;

namespace Game.Core;

/// <summary>Pausing and resuming the whole game: the clock stops and the in-game sound is muted.</summary>
public static partial class GameplayUtils
{
    private static float _currentTimeScale = 1f;

    public static bool OnPause() => Time.TimeScale == 0f;

    public static void PauseGame()
    {
        if (Time.TimeScale > 0f)
            _currentTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        SoundManager.instance.GameSoundMuted = true;
    }

    public static void ResumeGame()
    {
        SoundManager.instance.GameSoundMuted = false;
        Time.TimeScale = _currentTimeScale;
    }

    /// <summary>Forgets the remembered time scale (a fresh start in the same process).</summary>
    public static void Reset() => _currentTimeScale = 1f;
}
