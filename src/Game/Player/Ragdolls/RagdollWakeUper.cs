using Engine.Scenes;
using Game.Population;

namespace Game.Player.Ragdolls;

/// <summary>
/// Lets a knocked-down ragdoll get up: it waits until the ragdoll lies still, blends its pose into a get-up clip and
/// hands control back to the living character; it also passes a death as a ragdoll on and schedules the removal.
/// </summary>
public sealed partial class RagdollWakeUper : Component
{
    public RagdollState CurrentState = RagdollState.Ragdolled;
    private SceneObject? mainObject;
    private HitEntity? mainHitEntity;
    private Human? mainHuman;
    private float knockdownTime;

    /// <summary>The living character's entity.</summary>
    public HitEntity? OriginHitEntity => mainHitEntity;

    public bool IsPlayer() => mainHuman != null;

    /// <summary>Called by the ragdoll swap once the ragdoll is placed and this sits under its hips.</summary>
    public void Init(SceneObject rootObject, float maxHp, float currentHp, Defence defence, Faction faction)
    {
        mainObject = rootObject;
        mainHitEntity = rootObject.GetComponent<HitEntity>();
        mainHuman = mainHitEntity as Human;
        CurrentState = RagdollState.Ragdolled;
        knockdownTime = Time.Now;
    }
}
