/*
 * Goes through the menu beside its play button: the gleam and the turning sky, the level grid, the
 * credits, the follow bonus, and last a level that loads the city. Arrange writes the profile that
 * decides which levels are open and replaces the page opener with a recorder, which Play later
 * consults through the static field. Choosing the level must stay last, since it leaves the menu
 * scene. Where things slide or fade, Play waits for a state rather than a fixed time, and Settled
 * does this for a moving control.
 */
using System.Collections;
using Content.Scenes;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Core.Startup;
using Game.Economy;
using Game.UI.Levels;
using Game.UI.Menu;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The menu's other choices by mouse: the level grid with its stars and locks, the credits rolling, the follow-us
/// bonus paid once, and a level chosen that starts the city with that level.
/// </summary>
public sealed class MenuExtrasScenario : Scenario
{
    public override string Area => "menu";
    public override string Name => "extras";
    public override string? StartScene => MenuScene.SceneName;

    /// <summary>
    /// Holds the address last handed to the page opener, and stays null while none is given.
    /// </summary>
    private static string? opened;

    // Arranged: the machine was measured; level 1 won with three stars, so level 2 is open.
    public override void Arrange(Driver driver)
    {
        BaseProfile.StoreValue(true, "PerformanceDetected");
        LevelsProfile.SetLevelPlayerInfoManager(1, new LevelPlayerInfoManager { IsAvailable = true, StarsCount = 3 });
        LevelsProfile.SetLevelPlayerInfoManager(2, new LevelPlayerInfoManager { IsAvailable = true, StarsCount = 0 });
        // Replaces the real opener, so a click on a follow button records the address instead of
        // leaving the game for a browser.
        FollowUs.OpenPage = a => opened = a;
    }

    public override IEnumerator Play(Driver d)
    {
        // Assigned inside the polled condition below, so once that wait succeeds the component is
        // already in hand.
        UIColorShine? shine = null;
        yield return d.WaitUntil(
            () => (shine = SceneObject.Find("PlayButton")?.GetComponent<UIColorShine>()) != null,
            10f,
            "the play button"
        );
        yield return d.WaitUntil(
            () => !Game.UI.Quality.WaitingPanelController.Instance!.PanelWaiting!.ActiveSelf,
            10f,
            "the waiting screen gone"
        );
        // The position runs from 0 at the button's left edge to 1 at its right, so this window
        // catches the gleam near the middle for the picture.
        yield return d.WaitUntil(
            () => shine!.shinePositon > 0.35f && shine.shinePositon < 0.65f,
            6f,
            "a gleam crossing the play button"
        );
        d.Shot("00-shine");
        d.Check(shine!.Material != null && shine.Material.SceneObject.ActiveInHierarchy, "the gleam is drawn");
        yield return d.Seconds(1f);
        d.Check(shine.shinePositon > 1f, "and it has passed off the button's right edge");
        Transform clouds = SceneObject.Find("Clouds")!.Transform;
        float yaw = clouds.Rotation.EulerAngles.Y;
        // The product is taken first and then wrapped to one turn: 370 degrees turned gives 10.
        // Yaw and clock are read with no yield between them, since a frame in between would move
        // the expected angle on.
        float expected = Time.Now * SkyboxRotate.Rate % 360f;
        d.Check(
            System.MathF.Abs(yaw - expected) < 0.05f,
            "the sky has turned with the game clock (" + yaw + " against " + expected + ")"
        );
        d.Shot("01-menu");
        yield return d.Click("LevelsButton");
        yield return d.Seconds(0.8f);
        d.Shot("02-levels");
        d.Check(Tile("Level1").Interactable && Tile("Level2").Interactable, "levels 1 and 2 are open");
        d.Check(!Tile("Level3").Interactable, "level 3 is locked");
        d.Check(Stars("Level1") == 3 && Stars("Level2") == 0, "level 1 shows its three stars");
        yield return d.Click("LevelsBack");
        yield return d.Seconds(0.5f);

        yield return d.Click("CreditsButton");
        CreditsManager roll = SceneObject.Find("CreditsRoll")!.GetComponent<CreditsManager>()!;
        yield return d.WaitUntil(() => roll.ShownCount >= 4, 30f, "credit lines rolling up");
        d.Shot("03-credits");
        yield return d.Click("CreditsBack");
        // However slowly frames come, the card is gone and the main column back before the next click.
        yield return d.WaitUntil(
            () => SceneObject.Find("Credits") == null && SceneObject.Find("Main")?.ActiveSelf == true,
            10f,
            "the credits closed"
        );
        yield return d.Seconds(0.5f);

        // Read just before the first click, as both bonus checks are measured from this balance.
        int money = PlayerInfoManager.Instance!.GetInfoValue(PlayerInfoType.Money);
        yield return Settled(d, "FollowNews");
        yield return d.Click("FollowNews");
        // Waits for any change and leaves the amount to the next check, so a wrong sum is reported
        // as such and not as a timeout. From 500, the balance must read exactly 2500.
        yield return d.WaitUntil(
            () => PlayerInfoManager.Instance.GetInfoValue(PlayerInfoType.Money) != money,
            5f,
            "the follow bonus paid"
        );
        d.Check(
            PlayerInfoManager.Instance.GetInfoValue(PlayerInfoType.Money) == money + 2000,
            "following pays 2000 once"
        );
        d.Check(opened == null, "with no page address set, nothing is opened");
        // A different button on the same card: the bonus is shared between them, so the balance
        // must stay at one payment.
        yield return d.Click("FollowCommunity");
        yield return d.Frames(3);
        d.Check(PlayerInfoManager.Instance.GetInfoValue(PlayerInfoType.Money) == money + 2000, "and only once");
        d.Check(SceneObject.Find("FollowText")!.GetComponent<UIText>()!.Text == "Follow us", "the card says so");
        d.Shot("04-followed");

        yield return d.Click("LevelsButton");
        yield return d.Seconds(0.5f);
        yield return d.Click("Level2");
        // The scene changes some time after the click, and the chosen level is checked once the
        // city is the active scene.
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == GameScene.SceneName,
            15f,
            "the city after a level"
        );
        d.Check(MApplication.CurrentLevel == 2, "the city starts with the chosen level, " + MApplication.CurrentLevel);
        yield return d.Seconds(1f);
    }

    private static UIButton Tile(string name) => SceneObject.Find(name)!.GetComponent<UIButton>()!;

    /// <summary>
    /// Counts the star objects switched on. The controller's list also holds those switched off, so
    /// its length would not give the stars won.
    /// </summary>
    private static int Stars(string name)
    {
        int n = 0;
        foreach (SceneObject s in SceneObject.Find(name)!.GetComponent<LevelButtonController>()!.Stars)
            if (s.ActiveSelf)
                n++;
        return n;
    }

    /// <summary>Waits until a control that slides in on showing has come to rest, so a click lands on it.</summary>
    private static IEnumerator Settled(Driver d, string control)
    {
        global::Engine.Maths.Rect? last = null;
        int still = 0;
        // Three equal readings in a row mean rest: positions A, B, B, B, B count 0, 0, 1, 2, 3 and
        // stop there. The cap of 600 passes ends the wait for a control that never stops.
        for (int i = 0; i < 600 && still < 3; i++)
        {
            yield return null;
            global::Engine.Maths.Rect? now = ControlLocator.Find(control);
            // Any movement, or a control not found, sets the count back to zero, so a short halt
            // on the way does not pass for rest.
            still = now != null && last != null && now.Value.Equals(last.Value) ? still + 1 : 0;
            last = now;
        }
        // Fails when the cap was reached first, which names the restless control here instead of
        // leaving a missed click to explain later.
        d.Check(still >= 3, control + " comes to rest");
    }
}
