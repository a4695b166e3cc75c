/*
 * Fills a single set in code, then calls Deserialize with the default path, then the base
 * LoadDefault; creation goes through the same steps.
 */
namespace Game.Camera.Configs;

/// <summary>The death camera's store: one set.</summary>
public sealed class DeadConfig : Config
{
    protected override void OnCreate() => LoadDefault();

    public override void LoadDefault()
    {
        // RotationSpeed has a range on both sides of zero because its sign sets the direction of
        // circling.
        FillDefaults(
            new[] { "Default" },
            _ =>
                new ConfigTable()
                    .Range("FOV", 60f, 20f, 100f)
                    .Range("Distance", 2f, 0f, 10f)
                    .Range("RotationSpeed", 0.5f, -10f, 10f)
                    .Range("Angle", 50f, 0f, 80f)
                    .Vector3("TargetOffset", default)
                    .Bool("Collision", true)
                    .Bool("Orthographic", false)
                    .Set
        );
        Deserialize(DefaultConfigPath);
        base.LoadDefault();
    }
}
