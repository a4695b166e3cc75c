using System.Collections.Generic;

namespace Engine.Rendering.Effects;

/// <summary>
/// The effects that draw this frame: particle emitters, lines, trails and world sprites add themselves while they
/// are enabled. The render system hands <see cref="All"/> each view, or walks the list itself.
/// </summary>
public static class EffectContributors
{
    private static readonly List<IRenderContributor> Items = new();
    private static readonly Dictionary<IRenderContributor, int> IndexOf = new();

    /// <summary>One contributor that forwards each view to every registered effect.</summary>
    public static IRenderContributor All { get; } = new Forwarder();

    public static int Count => Items.Count;

    public static IRenderContributor At(int index) => Items[index];

    public static bool Contains(IRenderContributor c) => IndexOf.ContainsKey(c);

    public static void Add(IRenderContributor c)
    {
        if (IndexOf.ContainsKey(c))
            return;
        IndexOf[c] = Items.Count;
        Items.Add(c);
    }

    /// <summary>Removes in constant time; the last entry takes the freed place.</summary>
    public static void Remove(IRenderContributor c)
    {
        if (!IndexOf.Remove(c, out int i))
            return;
        int last = Items.Count - 1;
        if (i != last)
        {
            IRenderContributor moved = Items[last];
            Items[i] = moved;
            IndexOf[moved] = i;
        }
        Items.RemoveAt(last);
    }

    public static void Contribute(in RenderView view, RenderQueue queue)
    {
        for (int i = 0; i < Items.Count; i++)
            Items[i].Contribute(view, queue);
    }

    private sealed class Forwarder : IRenderContributor
    {
        public void Contribute(in RenderView view, RenderQueue queue) => EffectContributors.Contribute(view, queue);
    }
}
