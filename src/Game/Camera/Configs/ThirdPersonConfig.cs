/*
 * Supplies the on-foot default values by building a common table for each mode name and then
 * changing the few entries in which that mode differs. LoadDefault fills these sets first, then
 * calls Deserialize with the default path and finally the base method. Derived stores inherit the
 * whole sequence.
 */
using Engine.Scenes;

namespace Game.Camera.Configs;

/// <summary>The on-foot camera's store: twelve sets, one per move state the player selects.</summary>
public class ThirdPersonConfig : Config
{
    public static readonly string[] Modes =
    {
        "Default",
        "Crouch",
        "Aim",
        "Sprint",
        "Ragdoll",
        "MeleeAim",
        "WallClimb",
        "BigFoot",
        "MechSpider",
        "SuperFly",
        "SuperFlySprint",
        "SuperFlyNearWalls",
    };

    protected override void OnCreate() => LoadDefault();

    public override void LoadDefault()
    {
        FillDefaults(Modes, Table);
        // The exact type test keeps this message to the on-foot store itself; ThirdPersonConfigBIG
        // runs the same method without logging.
        if (GetType() == typeof(ThirdPersonConfig))
            Log.Info("Third person config config path :" + DefaultConfigPath);
        Deserialize(DefaultConfigPath);
        base.LoadDefault();
        if (GetType() == typeof(ThirdPersonConfig))
            Log.Info("Third person config loaded");
    }

    private static System.Collections.Generic.Dictionary<string, Param> Table(string mode)
    {
        ConfigTable t = new ConfigTable()
            .Range("FOV", 60f, 20f, 100f)
            .Range("Distance", 2f, 0f, 10f)
            .Range("RotationSpeedX", 8f, 0f, 10f)
            .Range("RotationSpeedY", 5f, 0f, 10f)
            .Range("RotationYMax", 80f, 0f, 80f)
            .Range("RotationYMin", -80f, -80f, 0f)
            .Vector3("TargetOffset", default)
            .Range("FollowCoef", 1f, 0f, 10f)
            .Range("Spring", 0f, 0f, 1f)
            .Range("DefaultYRotation", 0f, -80f, 80f)
            .Range("AutoYRotation", 0f, 0f, 1f)
            .Vector2("DeadZone", default)
            .Bool("Orthographic", false);
        // Modes without a case, such as Default, Crouch and Sprint, keep the common values.
        switch (mode)
        {
            case "Aim":
            case "MeleeAim":
                t.With("FOV", 40f).With("FollowCoef", 0f);
                break;
            case "WallClimb":
            case "BigFoot":
            case "MechSpider":
            case "SuperFly":
            case "SuperFlySprint":
                t.With("FollowCoef", 0f);
                break;
            case "SuperFlyNearWalls":
                // Narrows the pitch limits from 80 and -80 to 50 and -50; the permitted ranges of
                // both entries stay as declared above.
                t.With("FollowCoef", 0f).With("RotationYMax", 50f).With("RotationYMin", -50f);
                break;
        }
        return t.Set;
    }
}
