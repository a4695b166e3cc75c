namespace Game.Population;

/// <summary>The side a character or vehicle is on; relations between sides decide who fights whom.</summary>
public enum Faction
{
    NoneFaction = 0,
    Player = 1,
    Civilian = 2,
    Gang = 3,
    Police = 4,
    Military = 5,
    Rednecks = 6,
    Mafia = 7,
    Yakuza = 8,
    Transformer = 9,
    BossMafia = 10,
}
