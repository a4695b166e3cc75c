using Game.Population;
using Game.Population.Npc;

namespace Content.Population;

/// <summary>One kind of person in the city: who they side with, their temper, toughness and how they walk.</summary>
public sealed record PersonKind(
    string Name,
    Faction Faction,
    ActionType Temper,
    float Health,
    float Stride,
    float StepSeconds,
    bool Armed = false
);
