/*
 * Starts both modes from the same CarConfig table values, since the lambda ignores the mode name,
 * before Deserialize and the base load run.
 */
namespace Game.Camera.Configs;

/// <summary>The flight camera's store: "Default" and "Glide".</summary>
public sealed class FlyConfig : Config
{
    public static readonly string[] Modes = { "Default", "Glide" };

    protected override void OnCreate() => LoadDefault();

    public override void LoadDefault()
    {
        FillDefaults(Modes, _ => CarConfig.Table(false).Set);
        Deserialize(DefaultConfigPath);
        base.LoadDefault();
    }
}
