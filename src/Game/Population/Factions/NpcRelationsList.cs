using Game.Core;

namespace Game.Population.Factions;

/// <summary>A table of faction pairs, as authored defaults or as the live table.</summary>
public sealed class NpcRelationsList : BaseListScriptable<NpcRelations?> { }
