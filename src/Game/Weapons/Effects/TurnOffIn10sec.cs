using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>A self-disabling timer: its object switches off <see cref="timeDelay"/> seconds after it was enabled.</summary>
public sealed class TurnOffIn10sec : Component
{
    public float timeDelay = 5f;
    public bool isTimerOn;
    public float timer;

    protected override void OnEnable()
    {
        timer = timeDelay;
        isTimerOn = true;
    }

    protected override void OnFrame()
    {
        if (!isTimerOn)
            return;
        timer -= Time.DeltaTime;
        if (timer > 0f)
            return;
        isTimerOn = false;
        timer = timeDelay;
        SceneObject.SetActive(false);
    }
}
