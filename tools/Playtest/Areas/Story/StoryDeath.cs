using System.Collections;
using Engine.Input;
using Game.Player;
using Game.Player.Death;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>The hero's death at a point of the story, and his return to life where the game sends him.</summary>
public static class StoryDeath
{
    /// <summary>
    /// The kill key in the city (taken by the game's own code in every build); in the opening, which has no such
    /// key, arranged by the same death path.
    /// </summary>
    public static IEnumerator Fall(Driver d, bool byKey = true)
    {
        if (byKey)
            yield return d.Tap(Key.KeypadMinus);
        else
            PlayerManager.Instance!.PlayerAsTarget!.Die();
        PlayerDieManager deaths = PlayerDieManager.Instance!;
        yield return d.WaitUntil(() => deaths.DeadEventTriggered, 3f, "the hero to fall");
        yield return d.WaitUntil(
            () => !deaths.DeadEventTriggered && PlayerManager.CurrentPlayer?.Dead == false,
            30f,
            "the hero to come back to life"
        );
        yield return d.Seconds(1f);
    }
}
