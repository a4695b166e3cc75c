using Engine.Animation;
using Engine.Scenes;

namespace Game.Population.Npc;

/// <summary>
/// A pooled behaviour that runs one body at a time. A fresh instance is taken for every switch, so no state
/// survives from one body or one fight to the next.
/// </summary>
public abstract class BaseControllerNPC : Component
{
    /// <summary>When set, its graph replaces the body's while this controller runs.</summary>
    public GraphPlayer? AnimatorWithController;

    public BaseNPC? CurrentControlledNpc;

    public bool IsInited { get; private set; }

    public virtual void Init(BaseNPC controlledNPC)
    {
        CurrentControlledNpc = controlledNPC;
        IsInited = true;
        GraphPlayer? body = controlledNPC.NPCAnimator;
        if (AnimatorWithController?.Graph != null && body != null && body.Graph != AnimatorWithController.Graph)
            body.Graph = AnimatorWithController.Graph;
    }

    public virtual void DeInit()
    {
        CurrentControlledNpc = null;
        IsInited = false;
    }
}
