namespace Game.Missions.Search;

/// <summary>A search that points screen marks at the nearest suitable objects.</summary>
public interface ISeachProcess
{
    void Initialize();

    void Processing();

    void Release();
}
