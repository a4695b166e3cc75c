using System.Collections;
using Engine.Audio;
using Engine.Scenes;
using Game.Core;
using Game.Population.Driving;

namespace Game.Population.Police;

/// <summary>
/// A police car's siren, light bars and map marks: sounding and flashing red and blue while an officer sits
/// inside, dark once he has climbed out or the car goes home.
/// </summary>
public sealed class PoliceSiren : Component, IInitable
{
    /// <summary>Frames between the map marks' turns.</summary>
    public const int ChangeMarkerWaitingFrame = 15;

    public SceneObject? BlueLight;
    public SceneObject? RedLight;
    public SceneObject? BlueMark;
    public SceneObject? RedMark;

    /// <summary>Seconds between the light bars' turns.</summary>
    public float ChangeLightTime = 0.5f;

    public SoundSource? SirenAudioSource;
    public SoundClip? SirenSound;

    private bool working;
    private bool activeRedLight;
    private bool activeRedMark;
    private SlowUpdateProc slowUpdateProc = null!;
    private DummyDriver? currentDummyDriver;
    private System.Action? onDriverExit;

    public bool Working => working;

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(FlipLights, ChangeLightTime);
        onDriverExit = DeInit;
        DeInit();
    }

    public void Init()
    {
        if (SirenSound != null && SirenAudioSource != null)
            SirenAudioSource.Clip = SirenSound;
        // The driver is seated just after the car is handed out.
        Invoke(InitDummyDriver, 0.2f);
    }

    public void InitDummyDriver()
    {
        currentDummyDriver = GetComponentInChildren<DummyDriver>();
        if (currentDummyDriver == null)
            return;
        currentDummyDriver.DummyExitEvent += onDriverExit;
        if (SirenAudioSource != null)
        {
            SirenAudioSource.Loop = true;
            SirenAudioSource.Play();
        }
        Run(Marks());
        working = true;
    }

    public void DeInit()
    {
        if (SirenAudioSource != null)
        {
            SirenAudioSource.Stop();
            SirenAudioSource.Clip = null;
        }
        BlueLight?.SetActive(false);
        RedLight?.SetActive(false);
        BlueMark?.SetActive(false);
        RedMark?.SetActive(false);
        if (currentDummyDriver != null)
            currentDummyDriver.DummyExitEvent -= onDriverExit;
        currentDummyDriver = null;
        working = false;
        StopAllRoutines();
    }

    protected override void OnStep()
    {
        if (working)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void FlipLights()
    {
        activeRedLight = !activeRedLight;
        RedLight?.SetActive(activeRedLight);
        BlueLight?.SetActive(!activeRedLight);
    }

    private IEnumerator Marks()
    {
        while (true)
        {
            activeRedMark = !activeRedMark;
            RedMark?.SetActive(activeRedMark);
            BlueMark?.SetActive(!activeRedMark);
            for (int i = 0; i < ChangeMarkerWaitingFrame; i++)
                yield return WaitEndOfFrame.Instance;
        }
    }
}
