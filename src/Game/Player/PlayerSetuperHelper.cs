using Engine.Scenes;
using Game.Player.Controller;

namespace Game.Player;

/// <summary>The record on every player template that says how to wire the body.</summary>
public sealed class PlayerSetuperHelper : Component
{
    public Player? PlayerScript;
    public PlayerControllers? PlayerControllers;
    public PlayerSpawn? Initializer;
    public Game.Camera.Modes.Type CameraModeType = Game.Camera.Modes.Type.ThirdPerson;
    public string CollisionConfigName = "Default";
    public bool Rope;
    public bool SuperFly;
    public bool SuperKick;

    /// <summary>The vehicle layouts on which this body shows its morph button; empty for a body that cannot change.</summary>
    public Game.Input.ControlsType[] TransformationControlsPanels = [];
}
