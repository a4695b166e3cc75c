using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Game.Player;
using Game.Population.Status;
using Playtest.Areas.Journey;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// The story's fights, by keys: punches and the super punch at close quarters, and a flight after any foe the
/// super punch has hurled out of reach, along the streets' ways (round the arena's fence, as often as not).
/// </summary>
public static class StoryFights
{
    /// <summary>Metres beyond which a foe is gone after along the way rather than run at.</summary>
    private const float FarOff = 25f;

    /// <summary>Fights until every foe is down; fails the play if the time runs out first.</summary>
    public static IEnumerator Beat(Driver d, IReadOnlyList<HumanoidStatusNPC> foes, float limit, string what)
    {
        double giveUp = d.Runtime.RealTime + limit;
        while (Standing(foes) > 0 && d.Runtime.RealTime < giveUp)
        {
            yield return Fighting.Try(d, () => foes, 20f);
            HumanoidStatusNPC? far = Farthest(foes);
            if (far != null)
                yield return Walking.To(d, () => far.Transform.Position, () => Near(far), 30f);
        }
        d.Check(
            Standing(foes) == 0,
            "the hero beats " + what + " in time: " + Standing(foes) + " still standing;" + Report(foes)
        );
        Player hero = PlayerManager.CurrentPlayer!;
        d.Note(
            what
                + " down in "
                + (int)(d.Runtime.RealTime - giveUp + limit)
                + " s, the hero keeps "
                + hero.Health.Current
                + " of "
                + hero.Health.Max
        );
    }

    private static string Report(IReadOnlyList<HumanoidStatusNPC> foes)
    {
        string line = " the hero at " + PlayerManager.CurrentPlayer?.Transform.Position;
        foreach (HumanoidStatusNPC f in foes)
        {
            if (!f.Dead)
                line +=
                    "; a foe at "
                    + f.Transform.Position
                    + " health "
                    + f.Health.Current
                    + (f.SceneObject.ActiveInHierarchy ? "" : " (inactive)");
        }
        return line;
    }

    private static bool Near(HumanoidStatusNPC foe)
    {
        Player? hero = PlayerManager.CurrentPlayer;
        return foe.Dead || hero == null || Vector3.Distance(foe.Transform.Position, hero.Transform.Position) < 6f;
    }

    private static int Standing(IReadOnlyList<HumanoidStatusNPC> foes)
    {
        int n = 0;
        foreach (HumanoidStatusNPC f in foes)
        {
            if (!f.Dead)
                n++;
        }
        return n;
    }

    // A foe still standing out of running reach of the hero.
    private static HumanoidStatusNPC? Farthest(IReadOnlyList<HumanoidStatusNPC> foes)
    {
        Player? hero = PlayerManager.CurrentPlayer;
        if (hero == null)
            return null;
        foreach (HumanoidStatusNPC f in foes)
        {
            if (!f.Dead && Vector3.Distance(f.Transform.Position.Flat, hero.Transform.Position.Flat) > FarOff)
                return f;
        }
        return null;
    }
}
