namespace Game.Traffic;

/// <summary>Police vehicle lists by wanted stars; the first serves one star, the last every star past it.</summary>
public struct CopsSpawnLists
{
    public SpawnVehicleList[] m_Details;

    public readonly SpawnVehicleList GetListByStar(int starCount) =>
        m_Details[System.Math.Clamp(starCount - 1, 0, m_Details.Length - 1)];
}
