/*
 * Drives four dependent starts in two pairs: an odd run clicks settings in the menu and the even
 * run after it checks that the city came up with them. Run 1 leaves rain, winter and the fewest
 * cars for run 2; run 3 leaves sunshine, summer and the most cars for run 4. Nothing but the
 * stored settings links the runs, so their order matters and what a menu run chooses last must
 * match what InTheCity expects. Play picks the half by run number, and every menu choice goes
 * through Choose, which checks both the stored value and the lit button.
 */
using System.Collections;
using Content.Scenes;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Engine.Storage;
using Game.Player;
using Game.Traffic;
using Game.UI.Quality;
using Playtest.Areas.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The weather, season and traffic settings by mouse, seen in the menu's city and then in play: rain closes the
/// city in under a grey sky, winter brings snow, autumn falling leaves; chosen in the menu, rain and winter are what
/// the city has after a restart, and the traffic slider's least and most fill its streets with that many cars.
/// </summary>
public sealed class WeatherScenario : Scenario
{
    public override string Area => "screens";
    public override string Name => "weather";
    public override int Runs => 4;
    public override float TimeoutSeconds => 240f;

    /// <summary>
    /// Set in Arrange and read by StartScene and Play. Until then it is 0, which is even and gives
    /// the game scene, so run 1 reaches the menu only if StartScene is read after Arrange.
    /// </summary>
    private int run;

    // The odd starts are in the menu, where the settings are; the even ones play in the city with what was chosen.
    public override string? StartScene => run % 2 == 1 ? MenuScene.SceneName : GameScene.SceneName;

    public override void Arrange(Driver driver)
    {
        run = driver.Run;
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        if (run % 2 == 0)
        {
            // The 3 and 10 must equal QualityManager's least and most, which the menu runs check
            // by name: InTheCity compares the number with the least to tell the rainy run from the
            // sunny one.
            yield return InTheCity(d, run == 2 ? 3 : 10);
            yield break;
        }
        yield return d.Seconds(1f);
        yield return d.Click("SettingsButton");
        yield return d.WaitUntil(
            () => !WaitingPanelController.Instance!.PanelWaiting!.ActiveSelf,
            10f,
            "the waiting screen gone"
        );
        yield return d.Seconds(0.5f);
        if (run == 1)
            yield return Choices(d);
        else
        {
            // Run 3 starts with run 1's rain and winter still stored, so both are put back for run
            // 4 to find sunshine and summer.
            yield return Choose(d, "WeatherSUNNY", "SelectedWeatherset", 0);
            yield return Choose(d, "SeasonSUMMER", "seasonset", 1);
        }
        // The drag has to carry the handle right to an end of the slider, left in run 1 and right
        // in run 3, because the stored count is then compared exactly with the least or the most.
        yield return d.Drag("TrafficSliderHandle", new Vector2(run == 1 ? -600f : 600f, 0f));
        int cars = run == 1 ? QualityManager.MinCountVehicles : QualityManager.MaxCountVehicles;
        d.Check(QualityManager.CountVehicles == cars, "the traffic slider stored " + QualityManager.CountVehicles);
        d.Shot(run == 1 ? "06-settings-rain-winter-light-traffic" : "08-settings-heavy-traffic");
        yield return d.Tap(global::Engine.Input.Key.Escape);
        yield return d.Seconds(0.5f);
    }

    private static IEnumerator Choices(Driver d)
    {
        yield return Choose(d, "WeatherSUNNY", "SelectedWeatherset", 0);
        yield return Choose(d, "SeasonSUMMER", "seasonset", 1);
        // Taken under sunny summer as the yardstick for the rest: rain must bring the fog's end
        // below 70% of this, so 100 would have to drop under 70, and the last return to sunny
        // summer must give both values back exactly.
        float fog = RenderSettings.FogEnd;
        float disc = RenderSettings.SunDiscSize;
        d.Shot("01-sunny-summer");
        yield return Choose(d, "WeatherRAIN", "SelectedWeatherset", 2);
        d.Check(RenderSettings.FogEnd < fog * 0.7f, "rain closes the city in, fog ends " + RenderSettings.FogEnd);
        d.Check(RenderSettings.SunDiscSize == 0f, "and hides the sun");
        yield return Falling(d, "Rain falling");
        d.Shot("02-rain");
        yield return Choose(d, "SeasonWINTER", "seasonset", 3);
        d.Check(Shown("Snowfall"), "winter brings the snow");
        yield return Falling(d, "Snowfall");
        d.Shot("03-rain-winter");
        // Only the weather changes here and winter stays on, so the autumn step below can show
        // that leaving the season is what ends the snowfall.
        yield return Choose(d, "WeatherSUNNY", "SelectedWeatherset", 0);
        d.Check(RenderSettings.SunDiscSize > 0f, "the sun is back out");
        d.Shot("04-sunny-winter");
        yield return Choose(d, "SeasonAUTUMN", "seasonset", 2);
        d.Check(!Shown("Snowfall"), "the snow stops with winter");
        yield return Falling(d, "Autumn falling");
        d.Shot("05-autumn");
        yield return Choose(d, "SeasonSUMMER", "seasonset", 1);
        d.Check(
            RenderSettings.FogEnd == fog && RenderSettings.SunDiscSize == disc,
            "sunny summer gives the city's own sky back"
        );
        // For play: rain in winter.
        yield return Choose(d, "WeatherRAIN", "SelectedWeatherset", 2);
        yield return Choose(d, "SeasonWINTER", "seasonset", 3);
    }

    private static IEnumerator Choose(Driver d, string button, string key, int value)
    {
        yield return d.Click(button);
        yield return d.Frames(3);
        // The fallback of -1 is none of the values 0 to 3 passed in, so a key that was never
        // stored fails the check, even for sunny weather, whose value is 0.
        d.Check(Preferences.GetInt(key, -1) == value, button + " stored " + key + " " + value);
        d.Check(
            SceneObject.Find(button)!.Transform.Find("On")!.SceneObject.ActiveSelf,
            button + " is lit as the choice"
        );
    }

    /// <summary>
    /// A name that isn't found counts as not shown, since null == true is false; the checks that
    /// snow is absent therefore pass whether the object is inactive or not there at all.
    /// </summary>
    private static bool Shown(string name) => SceneObject.Find(name)?.ActiveInHierarchy == true;

    private static IEnumerator Falling(Driver d, string name)
    {
        ParticleEmitter? fall = SceneObject.Find(name)?.GetComponent<ParticleEmitter>();
        d.Check(fall != null && fall.SceneObject.ActiveInHierarchy, name + " shows");
        // An active emitter may still have nothing in the air, so more than 30 live particles are
        // awaited before the picture is taken.
        yield return d.WaitUntil(() => fall!.ParticleCount > 30, 3f, name + " to fill the view");
        yield return d.Seconds(0.5f);
    }

    // The city as the menu left it: rain and winter, or sunshine; then as many cars as the slider allows.
    private static IEnumerator InTheCity(Driver d, int cars)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 10f, "the hero");
        yield return d.Seconds(2f);
        if (cars == QualityManager.MinCountVehicles)
        {
            d.Check(Shown("Rain") && Shown("Winter") && Shown("Snowfall"), "the city has rain and snow");
            d.Check(RenderSettings.SunDiscSize == 0f, "under a grey sky");
        }
        else
            d.Check(Shown("Sunny") && Shown("Summer") && !Shown("Snowfall"), "the city has its summer sun");
        TrafficManager traffic = TrafficManager.Instance;
        d.Check(traffic.MaxCountVehicles == cars, "the traffic keeps to " + cars + ", " + traffic.MaxCountVehicles);
        // Keeps the highest count seen, so a car that leaves again doesn't matter: 2, 3, 2 still
        // passes for 3. The loop ends at the target or after 25 real seconds, and the equality
        // check below fails on too many as well as too few: a jump from 2 to 4 gives 4, not 3.
        int most = 0;
        double until = d.Runtime.RealTime + 25.0;
        while (d.Runtime.RealTime < until && most < cars)
        {
            most = System.Math.Max(most, traffic.CurrentVehicleCount);
            yield return null;
        }
        d.Check(most == cars, "the streets fill to " + cars + " cars, " + most);
        yield return d.Seconds(1f);
        d.Shot(cars == QualityManager.MinCountVehicles ? "07-city-rain-winter" : "09-city-sunny-summer");
    }
}
