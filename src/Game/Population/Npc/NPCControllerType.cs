namespace Game.Population.Npc;

/// <summary>The kinds of behaviour a body can run.</summary>
public enum NPCControllerType
{
    None = -1,
    Simple = 0,
    Smart = 1,
    Pedestrian = 2,
}
