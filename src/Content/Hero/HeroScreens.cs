using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Player.Death;
using Game.UI;

namespace Content.Hero;

/// <summary>The hero's own screens: the dead panel, a black screen over the city with the message typed on it.</summary>
public static class HeroScreens
{
    public const string DeadMessage = "YOU ARE DOWN. THE CITY WAITS FOR YOU...";

    /// <summary>Builds the dead panel (hidden) and wires it into the death manager.</summary>
    public static void DeadPanel(PlayerDieManager deaths)
    {
        ScreenCanvas canvas = UIBuild.Canvas("DeadCanvas", 50);
        UIRect panel = UIBuild.Rect(canvas.Transform, "DeadPanel");
        panel.Stretch();
        UIImage black = panel.SceneObject.Add(new UIImage { Color = new Color(0f, 0f, 0f, 0f) });
        UIText text = UIBuild.Label(panel.Transform, "DeadMessage", "", 44f, HorizontalAlign.Center, 1400f, 80f);
        text.Font = Fonts.Get(Fonts.SemiBold);
        text.Color = new Color(0.95f, 0.92f, 0.88f);
        deaths.Links.DeadPanel = panel.SceneObject.Add(new PanelAnimator());
        panel.SceneObject.SetActive(false);
        deaths.Links.BlackScreen = black;
        deaths.Links.DeadMessageText = text;
        deaths.DeadMessage = DeadMessage;
        deaths.BlackScreenLevel = 0.92f;
        deaths.FadeSpeed = 0.04f;
        deaths.TextTypingDelay = 0.06f;
    }
}
