using System.Collections.Generic;
using Engine.Scenes;

namespace Content.Screens;

/// <summary>
/// Puts what is drawn over play away while its own object shows (the on-screen controls, the hero's bars and
/// crosshair, the shop button), and brings back after what it put away: a cut-scene plays the hero by itself.
/// </summary>
public sealed class OverlaysAway : Component
{
    private readonly List<SceneObject> hidden = new();

    protected override void OnEnable()
    {
        Hide(SceneObject.Find("UI")?.Transform.Find("Canvas")?.Find("Game")?.SceneObject);
        Hide(SceneObject.Find("HeroHud"));
        Hide(SceneObject.Find("Shop Button Canvas"));
    }

    private void Hide(SceneObject? o)
    {
        if (o == null || !o.ActiveSelf)
            return;
        o.SetActive(false);
        hidden.Add(o);
    }

    protected override void OnDisable()
    {
        foreach (SceneObject o in hidden)
            if (o.Exists())
                o.SetActive(true);
        hidden.Clear();
    }
}
