namespace Game.Population.Npc;

/// <summary>One row of a body's controller table: the template that provides a kind of behaviour.</summary>
public sealed class NPCControllerLink
{
    public NPCControllerType ControllerType;
    public BaseControllerNPC? Controller;

    public NPCControllerLink() { }

    public NPCControllerLink(NPCControllerType type, BaseControllerNPC controller)
    {
        ControllerType = type;
        Controller = controller;
    }
}
