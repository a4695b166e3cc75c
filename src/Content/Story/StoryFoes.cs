using Content.Art.People;
using Content.Population;
using Game.Population;
using Game.Population.Npc;

namespace Content.Story;

/// <summary>
/// The story's opponents, tuned so that a new player wins his first fights with his fists: the two robbers at the
/// jewellery shop go down before they wear down a 100-point hero, and each of the five in the arena falls as fast,
/// so that few of them are hurled out of the ring by the hero's super punch before the fight is won.
/// </summary>
public static class StoryFoes
{
    /// <summary>Each robber falls to about eight punches; the pair takes some 60 points off the hero meanwhile.</summary>
    public static readonly PersonKind Robber = new(
        "JewelleryRobber",
        Faction.Gang,
        ActionType.Agressive,
        90f,
        Looks.StreetGang,
        true
    );

    public static readonly PersonKind GangMember = new(
        "ArenaGangMember",
        Faction.Gang,
        ActionType.Agressive,
        90f,
        Looks.Rednecks,
        true
    );
}
