/*
 * Plays the card's entrance each time it is enabled: OnEnable starts both slides, and the second
 * one's completion calls PopTitle. The tweens run on real time, so they do not depend on the game
 * clock.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Menu;

/// <summary>
/// The end-of-level card's entrance: its two halves sweep in from both sides, then the title pops up with a short
/// overshoot.
/// </summary>
public sealed class LevelPanelAnimation : Component
{
    public UIRect[] backgroundImages = Array.Empty<UIRect>();
    public UIRect? levelCompleteText;

    protected override void OnEnable()
    {
        // With fewer than two halves nothing plays and the title keeps its scale.
        if (backgroundImages.Length < 2)
            return;
        Slide(backgroundImages[0], -1270f, -109f, null);
        // Both slides take 0.25 s, so one callback is enough to start the title when the two
        // halves have arrived.
        Slide(backgroundImages[1], 1270f, 45f, PopTitle);
        if (levelCompleteText != null)
            levelCompleteText.Transform.LocalScale = Vector3.Zero;
    }

    private static void Slide(UIRect r, float from, float to, Action? arrived)
    {
        float y = r.AnchoredPosition.Y;
        r.AnchoredPosition = new Vector2(from, y);
        Tween t = Tween
            .Value(from, to, 0.25f, x => r.AnchoredPosition = new Vector2(x, y), r.SceneObject)
            .SetRealtime();
        if (arrived != null)
            t.OnComplete(arrived);
    }

    private void PopTitle()
    {
        if (levelCompleteText == null)
            return;
        // OutBack carries the scale past 1 before it settles there.
        Tween.Scale(levelCompleteText.Transform, Vector3.One, 0.25f).SetEase(Ease.OutBack).SetRealtime();
    }
}
