/*
 * Builds a small panel whose controls act directly on a particle emitter, the global fog setting
 * and a light. Build is the way in: it makes the canvas and widgets, adds the component to the
 * panel's own object and connects the widgets' events to its private handlers. From then on the
 * panel only reacts to those events and does no work per frame.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;

namespace Content.Showcase;

/// <summary>The showcase's controls: a button (also on its key) for the fountain, a fog toggle and a sun slider.</summary>
public sealed class ShowcasePanel : Component
{
    /// <summary>
    /// Build sets both targets as it creates the component; the handlers use them without a null
    /// check.
    /// </summary>
    public ParticleEmitter Fountain = null!;
    public Light Sun = null!;

    private UIText _fountainLabel = null!;

    public static ShowcasePanel Build(ParticleEmitter fountain, Light sun)
    {
        ScreenCanvas canvas = UIBuild.Canvas("Showcase Canvas");
        UIImage panel = UIBuild.Panel(canvas.Transform, "Showcase Panel", 420f, 330f);
        panel.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(24f, 24f), new Vector2(420f, 330f));
        panel.SceneObject.Add(
            new UIStack
            {
                Spacing = 14f,
                Padding = new Padding(20f),
                SizeAlong = false,
            }
        );
        UIBuild.Label(panel.Transform, "Title", "Engine showcase", 34f, HorizontalAlign.Left, 380f, 44f);
        UIButton button = UIBuild.Button(panel.Transform, "FountainButton", "Fountain on", "Fountain", 380f, 64f);
        // Toggle and slider start from the current settings, so opening the panel changes nothing.
        UIToggle fog = UIBuild.Toggle(panel.Transform, "FogToggle", "Haze", RenderSettings.Fog, 380f, 52f);
        UIBuild.Label(panel.Transform, "SunLabel", "Sunlight", 26f, HorizontalAlign.Left, 380f, 34f);
        UISlider slider = UIBuild.Slider(panel.Transform, "SunSlider", 0f, 1.5f, sun.Intensity, 380f, 44f);
        var self = panel.SceneObject.Add(new ShowcasePanel { Fountain = fountain, Sun = sun });
        // The label is the button's own text, looked up once here because ToggleFountain rewrites
        // it.
        self._fountainLabel = button.SceneObject.GetComponentInChildren<UIText>()!;
        button.Clicked += self.ToggleFountain;
        fog.Changed += self.SetFog;
        slider.ValueChanged += self.SetSun;
        return self;
    }

    private void ToggleFountain()
    {
        if (Fountain.IsPlaying)
            Fountain.Stop();
        else
            Fountain.Play();
        // The text follows the emitter's state after the call, not the click itself.
        _fountainLabel.Text = Fountain.IsPlaying ? "Fountain on" : "Fountain off";
    }

    private void SetFog(bool on) => RenderSettings.Fog = on;

    private void SetSun(float intensity) => Sun.Intensity = intensity;
}
