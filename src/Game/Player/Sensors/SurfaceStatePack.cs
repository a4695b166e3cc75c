namespace Game.Player.Sensors;

/// <summary>What lies below and around a body: ground under it, water under it, water round it.</summary>
public struct SurfaceStatePack
{
    public bool AboveGround;
    public bool AboveWater;
    public bool InWater;

    public SurfaceStatePack(bool aboveGround, bool aboveWater, bool inWater) =>
        SetTypePack(aboveGround, aboveWater, inWater);

    public void SetTypePack(bool aboveGround, bool aboveWater, bool inWater)
    {
        AboveGround = aboveGround;
        AboveWater = aboveWater;
        InWater = inWater;
    }
}
