using Game.Core;

namespace Game.Population.Factions;

/// <summary>A list of the player's standings, as authored defaults or as the live values.</summary>
public sealed class PlayerRelationsList : BaseListScriptable<PlayerRelations?> { }
