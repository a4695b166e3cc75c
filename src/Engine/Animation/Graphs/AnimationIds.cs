namespace Engine.Animation.Graphs;

/// <summary>
/// The integer id of a parameter or state name (a 32-bit FNV-1a hash of its characters): compute it once and
/// address graph players with it.
/// </summary>
public static class AnimationIds
{
    public static int Of(string name)
    {
        unchecked
        {
            uint h = 2166136261;
            for (int i = 0; i < name.Length; i++)
            {
                h ^= name[i];
                h *= 16777619;
            }
            return (int)h;
        }
    }
}
