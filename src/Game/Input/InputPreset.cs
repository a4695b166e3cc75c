namespace Game.Input;

/// <summary>The input presets; the game plays with <see cref="ThirdPerson"/> only.</summary>
public enum InputPreset
{
    ThirdPerson = 0,
    RTS = 1,
    RPG = 2,
    Orbit = 3,
    FPS = 4,
    Custom = 5,
}
