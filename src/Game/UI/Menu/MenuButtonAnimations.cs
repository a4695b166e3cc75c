using System;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Menu;

/// <summary>
/// The menu's buttons spring into place when their column shows: each slides in from its own start, after its own
/// delay, taking its own time; an object's entry is the one of its place among its parent's children.
/// </summary>
public sealed class MenuButtonAnimations : Component
{
    public UIRect[] animationObject = Array.Empty<UIRect>();

    /// <summary>Where each starts, as an offset from where it stands.</summary>
    public Vector2[] moveFromPos = Array.Empty<Vector2>();
    public float[] time = Array.Empty<float>();
    public float[] delay = Array.Empty<float>();

    private Vector2[]? rest;

    protected override void OnEnable()
    {
        rest ??= Rest();
        for (int k = 0; k < animationObject.Length; k++)
        {
            UIRect r = animationObject[k];
            int i = r.Transform.GetSiblingIndex();
            if (i >= moveFromPos.Length || i >= time.Length || i >= delay.Length)
                continue;
            Vector2 to = rest[k];
            Vector2 from = to + moveFromPos[i];
            r.AnchoredPosition = from;
            Tween
                .Value(0f, 1f, time[i], f => r.AnchoredPosition = Vector2.LerpUnclamped(from, to, f), r.SceneObject)
                .SetDelay(delay[i])
                .SetEase(Ease.OutBack)
                .SetRealtime();
        }
    }

    private Vector2[] Rest()
    {
        var at = new Vector2[animationObject.Length];
        for (int k = 0; k < at.Length; k++)
            at[k] = animationObject[k].AnchoredPosition;
        return at;
    }
}
