/*
 * Supplies the vehicle camera's built-in keys and loads them in order: a default table for each
 * mode, then the file or packaged text over it, then the base class's copy into the blend state.
 */
using System.Collections.Generic;

namespace Game.Camera.Configs;

/// <summary>The vehicle camera's store: "Default", "Bike", "Tank" and "Helicopter", equal until a file tunes them.</summary>
public sealed class CarConfig : Config
{
    /// <summary>
    /// "Default" has to be among these, as the base class looks that set up by name when it loads.
    /// </summary>
    public static readonly string[] Modes = { "Default", "Bike", "Tank", "Helicopter" };

    protected override void OnCreate() => LoadDefault();

    public override void LoadDefault()
    {
        // Table runs once per mode, so an edit to one set leaves the others alone.
        FillDefaults(Modes, _ => Table(true).Set);
        Deserialize(DefaultConfigPath);
        // Comes last because it copies out of Params; run earlier, the blend would start from
        // values the file had not yet changed.
        base.LoadDefault();
    }

    /// <summary>The vehicle keys; the flight table is the same without "DefaultYRotation".</summary>
    internal static ConfigTable Table(bool defaultYRotation)
    {
        var t = new ConfigTable()
            .Range("FOV", 60f, 20f, 100f)
            .Range("Distance", 2f, 0f, 10f)
            .Range("RotationSpeedX", 8f, 0f, 10f)
            .Range("RotationSpeedY", 5f, 0f, 10f)
            .Range("RotationYMax", 80f, 0f, 80f)
            .Range("RotationYMin", -80f, -80f, 0f)
            .Vector3("TargetOffset", default)
            .Range("FollowCoef", 1f, 0f, 10f)
            .Range("Spring", 0f, 0f, 1f);
        if (defaultYRotation)
            t.Range("DefaultYRotation", 0f, -80f, 80f);
        return t.Range("AutoYRotation", 0f, 0f, 1f)
            .Vector2("DeadZone", default)
            .Range("WhenRotateSpeed", 20f, 0f, 300f)
            .Range("SpeedRollback", 0.03f, 0.001f, 1f)
            .Range("AutoResetTimeout", 1f, 0f, 360f)
            .Range("AutoTurnMinSpeed", 5f, 0.1f, 720f)
            .Range("AutoTurnMaxSpeed", 180f, 1f, 720f)
            .Range("AutoTurnAcceleration", 1.1f, 1f, 10f)
            .Bool("AutoReset", true)
            .Bool("Orthographic", false);
    }
}
