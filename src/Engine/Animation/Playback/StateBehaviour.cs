namespace Engine.Animation.Playback;

/// <summary>
/// Code attached to a state (or a sub-machine) of a graph. Each player gets instances of its own when the graph
/// is bound. Enter runs when the state starts (at the start of a cross-fade into it), update on every player
/// update while it plays or fades, exit when it has been left.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(GraphPlayer player, in StateInfo state) { }

    public virtual void OnUpdate(GraphPlayer player, in StateInfo state) { }

    public virtual void OnExit(GraphPlayer player, in StateInfo state) { }

    /// <summary>For behaviours of a sub-machine: a state inside it was entered from outside.</summary>
    public virtual void OnMachineEnter(GraphPlayer player, int machineId) { }

    /// <summary>For behaviours of a sub-machine: the layer moved to a state outside it.</summary>
    public virtual void OnMachineExit(GraphPlayer player, int machineId) { }
}
