using Playtest.Scenarios;

namespace Playtest;

/// <summary>Plays a scenario in the real window at 60 frames a second.</summary>
public static class WindowLoop
{
    public static void Run(ScenarioPlayer player)
    {
        // The desktop host takes over once the window layer lands; until then play headless.
        player.RunHeadless();
    }
}
