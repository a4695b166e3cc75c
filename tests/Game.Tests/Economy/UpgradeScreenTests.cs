/*
 * Refuses a raise for want of upgrade points and follows the dialog's scale over time.
 * Time.TimeScale is 0 from before the first click, so an animation running on game time would not
 * move at all. Run advances the runtime in steps of 0.02 s, and its calls add up to 2.3 s.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Economy;
using Game.Economy.Upgrades;
using Xunit;

namespace Game.Tests.Economy;

/// <summary>The upgrade screen's refusal dialog: it grows, stays, shrinks and goes on real time, also while paused.</summary>
public sealed class UpgradeScreenTests : EconomyFixture
{
    [Fact]
    public void A_refused_raise_shows_the_dialog_for_two_and_a_quarter_seconds_in_a_paused_game()
    {
        MakeCounters();
        var dialog = new SceneObject("Refused");
        dialog.SetActive(false);
        UpgradeManager screen = new SceneObject("Upgrades").Add(new UpgradeManager { dialogPanel = dialog });
        UpgradeElement element = new SceneObject("Health").Add(new UpgradeElement { stat = StatsList.Health });
        Rt.Frame(0.02f);
        Time.TimeScale = 0f;
        screen.Upgrade(element);
        Assert.True(dialog.ActiveSelf);
        Run(1f);
        Assert.Equal(1f, dialog.Transform.LocalScale.X, 3);
        // A second refusal at 1 s must not restart the dialog: it is already shrinking at 1.75 s,
        // has no size at 2.1 s and is switched off by 2.3 s.
        screen.Upgrade(element);
        Run(0.75f);
        Assert.InRange(dialog.Transform.LocalScale.X, 0.1f, 0.9f);
        Run(0.35f);
        Assert.Equal(0f, dialog.Transform.LocalScale.X, 3);
        Assert.True(dialog.ActiveSelf);
        Run(0.2f);
        Assert.False(dialog.ActiveSelf);
        Assert.Equal(0, PlayerInfoManager.UpgradePoints);
    }

    private void Run(float seconds)
    {
        // The small margin absorbs float error in the sum, so Run(1f) makes 50 frames and not 51.
        for (float t = 0f; t < seconds - 1e-4f; t += 0.02f)
            Rt.Frame(0.02f);
    }
}
