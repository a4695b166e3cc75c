using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Camera.Effects;

/// <summary>
/// A short, timed disturbance laid over the pose the camera mode has just given the camera, with a fade-in and a
/// fade-out envelope; the director runs playing effects after animation every frame.
/// </summary>
public abstract class CameraEffect : Component
{
    public enum FadeState
    {
        FadeIn = 0,
        Full = 1,
        FadeOut = 2,
    }

    public bool Loop;
    public float Length = 1f;
    public float FadeIn = 0.5f;
    public float FadeOut = 0.5f;
    protected float timeout;
    protected float fadeInNormalized;
    protected float fadeOutNormalized;
    protected FadeState fadeState;
    protected SceneCamera? viewCamera;

    public bool Playing { get; protected set; }

    public virtual void Init()
    {
        Playing = false;
        viewCamera = CameraManager.Instance?.ViewCamera;
    }

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    protected virtual void OnUpdate() { }

    /// <summary>Starts (or restarts) a run from the beginning, fade-in included.</summary>
    public void Play()
    {
        timeout = 0f;
        Playing = true;
        FadeIn = Mathx.Clamp(FadeIn, 0f, Length);
        FadeOut = Mathx.Clamp(FadeOut, 0f, Length);
        OnPlay();
    }

    public void Stop()
    {
        Playing = false;
        OnStop();
    }

    public bool Delete() => EffectManager.Instance != null && EffectManager.Instance.Delete(this);

    // Placed in a scene rather than made by the manager: register on start.
    protected override void OnStart()
    {
        if (viewCamera != null || EffectManager.Instance == null)
            return;
        EffectManager.Instance.Register(this);
        Init();
    }

    /// <summary>One frame of a playing effect: advance the envelope, then the effect's own step.</summary>
    public void PostUpdate()
    {
        timeout += Time.DeltaTime;
        fadeState = FadeState.Full;
        if (FadeIn > 0f)
        {
            if (timeout >= FadeIn)
                fadeInNormalized = 1f;
            else
            {
                fadeState = FadeState.FadeIn;
                fadeInNormalized = timeout / FadeIn;
            }
        }
        if (FadeOut > 0f)
        {
            if (timeout <= Length - FadeOut)
                fadeOutNormalized = 0f;
            else
            {
                fadeState = FadeState.FadeOut;
                fadeOutNormalized = (timeout - (Length - FadeOut)) / FadeOut;
            }
        }
        if (timeout > Length)
        {
            if (Loop)
                Play();
            else
                Stop();
        }
        OnUpdate();
    }

    /// <summary>An amplitude scaled by the envelope of the current phase.</summary>
    protected float Envelope(float a) =>
        fadeState switch
        {
            FadeState.FadeIn => Interpolation.LerpS3(0f, a, 1f - fadeInNormalized),
            FadeState.FadeOut => Interpolation.LerpS2(a, 0f, fadeOutNormalized),
            _ => a,
        };

    /// <summary>Takes back last frame's rotation offset and lays the new one on, in Euler degrees.</summary>
    protected void ApplyOffset(ref Vector3 diff, Vector3 offset, bool local = false)
    {
        if (viewCamera == null)
            return;
        Transform t = viewCamera.Transform;
        Vector3 e = local ? t.LocalEulerAngles : t.EulerAngles;
        Quaternion q = Quaternion.Euler(e - diff + offset);
        if (local)
            t.LocalRotation = q;
        else
            t.Rotation = q;
        diff = offset;
    }
}
