using Engine.Audio;
using Engine.Scenes;

namespace Game.UI.Ads;

/// <summary>Pause and resume entry points on an object that lives for the whole run.</summary>
public sealed class CallBackMethodCall : Component
{
    protected override void OnStart() => SceneObject.KeepAcrossScenes(SceneObject);

    public void PauseGame()
    {
        Time.TimeScale = 0f;
        SoundListener.Paused = true;
    }

    public void ResumeGame()
    {
        Time.TimeScale = 1f;
        SoundListener.Paused = false;
    }
}
