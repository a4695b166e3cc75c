using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI.Quality;

namespace Content.Screens;

/// <summary>The screen shown for a few frames while a quality change is made, and the quality manager of the scene.</summary>
public static class WaitingScreen
{
    /// <summary>Builds them; a scene with weather hands the quality manager its weather and season objects.</summary>
    public static QualityManager Build(Transform canvas, Weather.WeatherSetup.Set? weather = null)
    {
        UIImage shade = UIBuild.Image(canvas, "Waiting", null, ScreenStyle.GlassDeep);
        shade.Rect.Stretch();
        ScreenKit.Text(
            shade.Transform,
            "WaitingText",
            "APPLYING\u2026",
            ScreenStyle.Title,
            ScreenStyle.Bold,
            ScreenStyle.Amber,
            HorizontalAlign.Center,
            600f,
            80f
        );
        shade.SceneObject.SetActive(false);
        var o = new SceneObject("Quality");
        o.Add(new WaitingPanelController { PanelWaiting = shade.SceneObject });
        QualityManager quality = o.Add(new QualityManager());
        if (weather != null)
        {
            quality.selectedWeather = weather.Weather;
            quality.selectedSeaon = weather.Season;
            quality.snowBtn = weather.Snow;
        }
        return quality;
    }
}
