using System.Collections.Generic;
using Engine.Rendering;

namespace Engine.UI.World;

/// <summary>
/// Every enabled world text, offered to the renderer as one contributor: register
/// <see cref="Contributor"/> with the renderer once and all world texts are drawn.
/// </summary>
public static class WorldTexts
{
    private static readonly List<WorldText> Active = new();

    public static IRenderContributor Contributor { get; } = new Submitter();

    public static int Count => Active.Count;

    internal static void Add(WorldText t)
    {
        if (!Active.Contains(t))
            Active.Add(t);
    }

    internal static void Remove(WorldText t) => Active.Remove(t);

    private sealed class Submitter : IRenderContributor
    {
        public void Contribute(in RenderView view, RenderQueue queue)
        {
            for (int i = 0; i < Active.Count; i++)
            {
                if (Active[i].IsActiveAndEnabled)
                    Active[i].Contribute(view, queue);
            }
        }
    }
}
