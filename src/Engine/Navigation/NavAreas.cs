using System;

namespace Engine.Navigation;

/// <summary>
/// The named kinds of walkable ground. An area is a number from 0 to 31; a mask has bit (1 &lt;&lt; area) for each
/// area it admits. "Walkable" (0) and "Water" (1) always exist; others are defined by name.
/// </summary>
public static class NavAreas
{
    public const int Walkable = 0;
    public const int Water = 1;
    public const int Count = 32;

    /// <summary>A mask that admits every area.</summary>
    public const int AllAreas = -1;

    private static readonly string?[] Names = CreateNames();
    private static readonly float[] Costs = CreateCosts();

    /// <summary>The area's number, or -1 when no area has that name.</summary>
    public static int Find(string name)
    {
        for (int i = 0; i < Count; i++)
            if (Names[i] == name)
                return i;
        return -1;
    }

    /// <summary>Gives a name its own area (or returns the one it has) with a travel cost per metre.</summary>
    public static int Define(string name, float cost = 1f)
    {
        int found = Find(name);
        if (found >= 0)
            return found;
        for (int i = 0; i < Count; i++)
        {
            if (Names[i] != null)
                continue;
            Names[i] = name;
            Costs[i] = ValidCost(cost);
            return i;
        }
        throw new InvalidOperationException("All " + Count + " navigation areas are taken.");
    }

    public static string? NameOf(int area) => area >= 0 && area < Count ? Names[area] : null;

    /// <summary>Multiplies the length of a path through the area; at least 1, so the search stays exact.</summary>
    public static float CostOf(int area) => area >= 0 && area < Count ? Costs[area] : 1f;

    public static void SetCost(int area, float cost)
    {
        if (area >= 0 && area < Count)
            Costs[area] = ValidCost(cost);
    }

    /// <summary>The bit of one area in a mask (0 for an unknown area).</summary>
    public static int MaskOf(int area) => area >= 0 && area < Count ? 1 << area : 0;

    /// <summary>The mask of the named areas; unknown names add nothing.</summary>
    public static int MaskOf(params string[] names)
    {
        int mask = 0;
        for (int i = 0; i < names.Length; i++)
            mask |= MaskOf(Find(names[i]));
        return mask;
    }

    public static bool Admits(int mask, int area) => (mask & MaskOf(area)) != 0;

    private static float ValidCost(float cost) => float.IsFinite(cost) && cost > 1f ? cost : 1f;

    private static string?[] CreateNames()
    {
        var names = new string?[Count];
        names[Walkable] = "Walkable";
        names[Water] = "Water";
        return names;
    }

    private static float[] CreateCosts()
    {
        var costs = new float[Count];
        Array.Fill(costs, 1f);
        return costs;
    }
}
