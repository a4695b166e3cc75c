namespace Engine.Animation.Playback;

/// <summary>
/// Code attached to a state (or a sub-machine) of a graph. Each animator gets instances of its own when the graph
/// is bound. Enter runs when the state starts (at the start of a cross-fade into it), update on every animator
/// update while it plays or fades, exit when it has been left.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, in StateInfo state) { }

    public virtual void OnUpdate(Animator animator, in StateInfo state) { }

    public virtual void OnExit(Animator animator, in StateInfo state) { }

    /// <summary>For behaviours of a sub-machine: a state inside it was entered from outside.</summary>
    public virtual void OnMachineEnter(Animator animator, int machineId) { }

    /// <summary>For behaviours of a sub-machine: the layer moved to a state outside it.</summary>
    public virtual void OnMachineExit(Animator animator, int machineId) { }
}
