using Engine.Scenes;

namespace Game.Input.Panels;

/// <summary>The tank layout; its gun takes the reload indicator from here.</summary>
public sealed class TankControlPanel : StickVehiclePanel
{
    private static TankControlPanel? instance;

    public static TankControlPanel Instance =>
        instance.Exists()
            ? instance
            : throw new System.InvalidOperationException("TankControlPanel is not initialized");

    protected override void OnCreate() => instance = this;
}
