namespace Game.Player;

/// <summary>What a shot cast found.</summary>
public enum TargetType
{
    Enemy = 0,
    Default = 1,
    UseObject = 2,
    None = 3,
}
