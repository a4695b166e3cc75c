namespace Engine.Maths;

/// <summary>
/// FNV-1a hashes of a text's characters: the same on every run and machine, unlike the runtime's string hash,
/// which changes with each process and so must never seed anything a run should repeat.
/// </summary>
public static class TextHash
{
    public static ulong Of(string text)
    {
        ulong h = 1469598103934665603UL;
        foreach (char c in text)
            h = (h ^ c) * 1099511628211UL;
        return h;
    }

    public static int Of32(string text)
    {
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in text)
                h = (h ^ c) * 16777619;
            return (int)h;
        }
    }
}
