/*
 * Hides the win stars on creation, then lights the first starsCount of them and switches the rest
 * off, so a later call with a lower number also works.
 */
using System;
using Engine.Scenes;

namespace Game.UI.Levels;

/// <summary>The stars of the win panel.</summary>
public sealed class WinnerStarsController : Component
{
    public SceneObject[] Stars = Array.Empty<SceneObject>();

    protected override void OnCreate()
    {
        foreach (SceneObject s in Stars)
            s.SetActive(false);
    }

    public void SetStarts(int starsCount)
    {
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].SetActive(i < starsCount);
    }
}
