using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core.Startup;

namespace Content.Scenes;

/// <summary>The full-screen panel the loader shows while the next scene is made: emblem, name and a filling bar.</summary>
public static class LoadingPanel
{
    /// <summary>Builds a hidden panel on its own canvas and a loader that shows it.</summary>
    public static AsyncSceneLoader Build()
    {
        ScreenCanvas canvas = UIBuild.Canvas("Loading canvas", 100);
        UIImage panel = UIBuild.Image(canvas.Transform, "Loading panel", null, HighwireEmblem.Night);
        panel.Rect.Stretch();

        UIImage emblem = UIBuild.Image(panel.Transform, "Emblem", HighwireEmblem.Sprite, Color.White, 160f, 160f);
        emblem.Rect.AnchoredPosition = new Vector2(0f, 80f);
        UIText name = UIBuild.Label(panel.Transform, "Name", "HIGHWIRE", 64f, HorizontalAlign.Center, 700f, 90f);
        name.Font = Fonts.Get(Fonts.Bold);
        name.Rect.AnchoredPosition = new Vector2(0f, -50f);

        UISlider bar = UIBuild.Slider(panel.Transform, "Progress", 0f, 100f, 0f, 560f, 14f);
        bar.Rect.AnchoredPosition = new Vector2(0f, -150f);
        bar.Interactable = false;
        bar.Handle!.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(false);

        return new SceneObject("Loader").Add(new AsyncSceneLoader { m_Panel = panel.SceneObject, m_Slider = bar });
    }
}
