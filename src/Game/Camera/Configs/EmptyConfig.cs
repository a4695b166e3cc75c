namespace Game.Camera.Configs;

/// <summary>The empty mode's store: one set with "Orthographic" only.</summary>
public sealed class EmptyConfig : Config
{
    protected override void OnCreate() => LoadDefault();

    public override void LoadDefault()
    {
        FillDefaults(new[] { "Default" }, _ => new ConfigTable().Bool("Orthographic", false).Set);
        Deserialize(DefaultConfigPath);
        base.LoadDefault();
    }
}
