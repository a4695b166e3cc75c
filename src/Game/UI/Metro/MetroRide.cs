using System;
using System.Collections;
using Engine.Audio;
using Engine.Scenes;
using Engine.UI;
using Game.Player;

namespace Game.UI.Metro;

/// <summary>
/// A station's short ride scene: the screen darkens to the platform, the train's sound is heard, a caption names the
/// station, and the screen opens again. It ends early, through its forced-stop callback, when the hero dies.
/// </summary>
public sealed class MetroRide : Component
{
    /// <summary>The screen that darkens and its caption, shared by every station's rides.</summary>
    public sealed class Overlay
    {
        /// <summary>Its alpha runs 0 to 1 and back.</summary>
        public UIGroup? Fade;
        public UIText? Caption;
    }

    public Overlay? Screen;
    public string Title = "";
    public SoundSource? Sound;

    /// <summary>Seconds, real time: darkening, holding, opening.</summary>
    public float FadeIn = 0.5f;
    public float Hold = 1.4f;
    public float FadeOut = 0.6f;

    /// <summary>The arrival asks the station to clear its entry this often, in seconds.</summary>
    public float ClearEvery = 0.25f;

    public bool IsPlaying { get; private set; }

    public bool ClearsArrival;

    private Routine? running;

    public void Play(Action? completed, Action? forcedStop)
    {
        if (running != null)
            StopRoutine(running);
        running = Run(Ride(completed, forcedStop));
    }

    private IEnumerator Ride(Action? completed, Action? forcedStop)
    {
        IsPlaying = true;
        UIGroup? fade = Screen?.Fade;
        fade?.SceneObject.SetActive(true);
        if (Screen?.Caption != null)
            Screen.Caption.Text = Title;
        Sound?.Play();
        float total = FadeIn + Hold + FadeOut;
        float t = 0f;
        float clear = 0f;
        while (t < total)
        {
            if (HeroDead())
            {
                Finish();
                forcedStop?.Invoke();
                yield break;
            }
            if (fade != null)
                fade.Alpha =
                    t < FadeIn ? t / FadeIn
                    : t < FadeIn + Hold ? 1f
                    : 1f - (t - FadeIn - Hold) / FadeOut;
            clear -= Time.UnscaledDeltaTime;
            if (ClearsArrival && clear <= 0f)
            {
                clear = ClearEvery;
                if (MetroManager.InstanceExists && MetroManager.Instance.CurrentMetro != null)
                    MetroManager.Instance.CurrentMetro.RemoveObstructive();
            }
            t += Time.UnscaledDeltaTime;
            yield return null;
        }
        Finish();
        completed?.Invoke();
    }

    private void Finish()
    {
        IsPlaying = false;
        running = null;
        UIGroup? fade = Screen?.Fade;
        if (fade != null)
        {
            fade.Alpha = 0f;
            fade.SceneObject.SetActive(false);
        }
    }

    private static bool HeroDead() => PlayerManager.CurrentPlayer is { IsDead: true };
}
