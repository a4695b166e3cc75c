using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Displays;

/// <summary>
/// Stacks the top-centre banners of the scene one under another, in their order, closing up the gaps of those
/// hidden, so that two shown at once (a combo while the radio plays) never cover one another.
/// </summary>
public sealed class TopBannerStack : Component
{
    /// <summary>Canvas units from the top of the screen to the first banner.</summary>
    public float Top = 28f;

    /// <summary>Canvas units between two shown banners.</summary>
    public float Gap = 12f;

    private readonly List<TopBanner> banners = new();
    private readonly List<UIRect> rects = new();

    protected override void OnStart()
    {
        // The banners are built with the scene; most start hidden.
        SceneObject.FindComponents(banners, true);
        banners.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (TopBanner b in banners)
            rects.Add(UIRect.Of(b.SceneObject));
    }

    protected override void OnLateFrame()
    {
        float top = -Top;
        for (int i = 0; i < rects.Count; i++)
        {
            UIRect r = rects[i];
            if (!r.Exists() || !r.SceneObject.ActiveInHierarchy)
                continue;
            float height = r.Size.Y;
            var at = new Vector2(r.AnchoredPosition.X, top - (1f - r.Pivot.Y) * height);
            if (!r.AnchoredPosition.Equals(at))
                r.AnchoredPosition = at;
            top -= height + Gap;
        }
    }
}
