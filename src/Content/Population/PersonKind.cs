using Content.Art.People;
using Game.Population;
using Game.Population.Npc;

namespace Content.Population;

/// <summary>One kind of person in the city: who they side with, their temper and toughness, and how they look.</summary>
public sealed record PersonKind(
    string Name,
    Faction Faction,
    ActionType Temper,
    float Health,
    PersonLook Look,
    bool Armed = false
)
{
    /// <summary>Height over the reference figure's; strides and hip height follow it.</summary>
    public float Scale => Look.Height / PersonFrame.ReferenceHeight;
}
