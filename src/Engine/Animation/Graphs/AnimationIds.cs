namespace Engine.Animation.Graphs;

/// <summary>
/// The integer id of a parameter or state name (a 32-bit FNV-1a hash of its characters): compute it once and
/// address graph players with it.
/// </summary>
public static class AnimationIds
{
    public static int Of(string name) => Engine.Maths.TextHash.Of32(name);
}
