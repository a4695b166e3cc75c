using Engine.Scenes;

namespace Game.Vehicles.Status;

/// <summary>The smoke effect a vehicle shows in one smoke state.</summary>
public sealed class Smoke
{
    public SmokeState SmokeState;
    public Template? SmokeParticle;
}
