using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Core;
using Game.Core.Startup;

namespace Content.Scenes;

/// <summary>The first scene: the spinning emblem and the name on night blue, while the outside services start.</summary>
public static class SplashScene
{
    public const string SceneName = "Splash";

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        var cam = new SceneObject("Camera") { Tag = SceneCamera.MainTag };
        cam.Add(new SceneCamera { Clear = CameraClear.Color, Background = HighwireEmblem.Night });

        ScreenCanvas canvas = UIBuild.Canvas("Splash canvas");
        Transform root = canvas.Transform;
        UIImage back = UIBuild.Image(root, "Backdrop", null, HighwireEmblem.Night);
        back.Rect.Stretch();

        UIImage emblem = UIBuild.Image(root, "Emblem", HighwireEmblem.Sprite, Color.White, 300f, 300f);
        emblem.Rect.AnchoredPosition = new Vector2(0f, 90f);

        UIText name = UIBuild.Label(root, "Name", "HIGHWIRE", 112f, HorizontalAlign.Center, 1000f, 140f);
        name.Font = Fonts.Get(Fonts.Bold);
        name.Rect.AnchoredPosition = new Vector2(0f, -150f);
        name.ShadowColor = new Color(0f, 0f, 0f, 0.45f);
        name.ShadowOffset = new Vector2(0f, -5f);

        UIImage rule = UIBuild.Image(root, "Rule", UITheme.RoundedSmall, HighwireEmblem.Wire, 220f, 6f);
        rule.Rect.AnchoredPosition = new Vector2(0f, -232f);

        // Hands the advert service's answers to the main thread, from here to the end of the application.
        new SceneObject("Main thread").Add(new MainThreadExecuter());
        new SceneObject("Splash").Add(new Splash { filimage = emblem });
    }
}
