namespace Game.Vehicles.Status;

/// <summary>How thick the smoke of a damaged vehicle is.</summary>
public enum SmokeState
{
    None = 0,
    Low = 1,
    Medium = 2,
    Critical = 3,
}
