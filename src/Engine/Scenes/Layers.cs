using System;

namespace Engine.Scenes;

/// <summary>The 32 named layers that objects sit on; physics and cameras filter by them.</summary>
public static class Layers
{
    public const int Count = 32;
    private static readonly string[] Names = CreateDefaults();

    private static string[] CreateDefaults()
    {
        var names = new string[Count];
        for (int i = 0; i < Count; i++)
            names[i] = "";
        names[0] = "Default";
        names[2] = "IgnoreRaycast";
        names[5] = "UI";
        return names;
    }

    /// <summary>Names a layer index.</summary>
    public static void Define(int index, string name)
    {
        if (index < 0 || index >= Count)
            throw new ArgumentOutOfRangeException(nameof(index));
        Names[index] = name;
    }

    /// <summary>The index of a named layer, or -1.</summary>
    public static int NameToLayer(string name)
    {
        for (int i = 0; i < Count; i++)
        {
            if (Names[i] == name)
                return i;
        }
        return -1;
    }

    public static string LayerToName(int index) => index >= 0 && index < Count ? Names[index] : "";

    /// <summary>A mask of the named layers; unknown names are logged once and left out.</summary>
    public static int Mask(params string[] names)
    {
        int mask = 0;
        foreach (string n in names)
        {
            int i = NameToLayer(n);
            if (i < 0)
                Log.Error("Unknown layer name: " + n);
            else
                mask |= 1 << i;
        }
        return mask;
    }

    public const int Everything = ~0;
}
