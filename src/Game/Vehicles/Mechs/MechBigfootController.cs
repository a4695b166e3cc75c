using Engine.Audio;

namespace Game.Vehicles.Mechs;

/// <summary>The heavy walker: it shows its side-turn buttons and grinds as it turns to the side or about.</summary>
public sealed class MechBigfootController : MechController
{
    public const float turnBackInputValue = -0.8f;
    public SoundClip? toSideRotation;
    public SoundClip? toBackRotation;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        Engine.Scenes.SceneObject.FindComponent<Input.Panels.MechControlPanel>(true)?.EnableToSideRotationButtons();
    }

    public override void Footsteps()
    {
        // The right turn is not held back by the timer, but a held button does not restart a grind already heard.
        bool grinding =
            EngineAudioSource != null && EngineAudioSource.IsPlaying && EngineAudioSource.Clip == toSideRotation;
        if ((inputs.right90 && !grinding) || (inputs.left90 && timerForSpecialSound <= 0f))
            PlaySpecial(toSideRotation);
        if (inputs.move.Y <= turnBackInputValue && timerForSpecialSound <= 0f)
            PlaySpecial(toBackRotation);
        base.Footsteps();
    }
}
