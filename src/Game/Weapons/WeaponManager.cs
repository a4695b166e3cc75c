using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Weapons;

/// <summary>
/// The scene's shared shot effects: one flash light and one muzzle particle group per kind of shot, moved to the
/// muzzle of whichever gun fires, and the weapon choice panel.
/// </summary>
public sealed partial class WeaponManager : Component
{
    private static WeaponManager? instance;

    public Light? FlashLight;
    public bool DoFlash = true;

    /// <summary>Seconds of flash light.</summary>
    public float FlashDuration = 0.1f;

    /// <summary>Brightness of the flash while it is on.</summary>
    public float FlashIntensity = 1f;
    public SceneObject? chooseWeaponPanel;
    public float flashTimeout;
    public bool isFlashing;

    public static WeaponManager? Instance => instance.Exists() ? instance : null;

    protected override void OnCreate()
    {
        instance = this;
        if (FlashLight != null)
            FlashLight.Intensity = 0f;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Flashes at the muzzle and plays the particle group of the shot's kind along it.</summary>
    public void StartShootSFX(Transform muzzle, ShotSFXType type)
    {
        if (FlashLight != null)
        {
            FlashLight.Transform.SetParent(muzzle, false);
            FlashLight.Transform.LocalPosition = Vector3.Zero;
            FlashLight.Intensity = FlashIntensity;
        }
        isFlashing = true;
        flashTimeout = FlashDuration;
        EmitMuzzle(muzzle, type);
    }

    /// <summary>A bullet trace from the muzzle along the shot; only the muzzle and direction matter.</summary>
    public void StartTraceSfx(Transform muzzle, Template tracer, Vector3 shootDirection, float traceLength) =>
        TraceSFX.Instance?.Emit(muzzle.Position, shootDirection);

    public void StopShootSFX()
    {
        if (!isFlashing)
            return;
        if (FlashLight != null)
            FlashLight.Intensity = 0f;
        isFlashing = false;
    }

    /// <summary>Takes the shared effects back from the weapons before the player's body is replaced.</summary>
    public void ResetShootSFX()
    {
        StopShootSFX();
        FlashLight?.Transform.SetParent(Transform, false);
        ParkMuzzleGroups();
    }

    /// <summary>Closes the weapon choice panel and resumes the game.</summary>
    public void CloseWeaponPanel()
    {
        chooseWeaponPanel?.SetActive(false);
        Game.UI.UIGame.Instance?.Resume();
    }

    protected override void OnFrame()
    {
        if (!DoFlash || !isFlashing)
            return;
        flashTimeout -= Time.DeltaTime;
        if (flashTimeout < 0f)
        {
            if (FlashLight != null)
                FlashLight.Intensity = 0f;
            isFlashing = false;
        }
    }
}
