namespace Engine.Navigation;

/// <summary>What a piece of baked geometry contributes.</summary>
public enum NavSourceKind
{
    /// <summary>Its upward faces gentle enough to walk on become surface; the rest blocks.</summary>
    Walkable,

    /// <summary>It only blocks: nothing on it is walkable.</summary>
    Obstacle,
}
