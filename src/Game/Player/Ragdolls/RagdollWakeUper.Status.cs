using System.Collections;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Population;
using Game.Population.Ragdolls;

namespace Game.Player.Ragdolls;

// The ragdoll's place in the registry while it may still get up, and the check that it lies still.
public sealed partial class RagdollWakeUper
{
    private static readonly string[] WatchedBones =
    [
        "hips",
        "head",
        "chest",
        "upper_arm.L",
        "upper_arm.R",
        "shin.L",
        "shin.R",
    ];

    private Routine? stillnessCheck;
    private RagdollStatus? rdStatus;

    /// <summary>Metres per second at or below which every watched bone counts as still.</summary>
    private float canNotWakeUpSpeed => mainHuman != null ? 0.3f : 0.1f;

    private void InitStatus()
    {
        // The receiver is set up by whoever swapped the body for the ragdoll; this only works through it.
        rdStatus = GetComponent<RagdollStatus>();
        EntityManager.Instance.RegisterLivingRagdoll(this);
        RestartStillnessCheck();
    }

    private void RestartStillnessCheck()
    {
        StopRoutine(stillnessCheck);
        stillnessCheck = SceneObject.ActiveInHierarchy ? Run(CheckWakeUpAbility()) : null;
    }

    // First a second's grace, then once a second: still enough gets up, else the stuck-ragdoll help.
    private IEnumerator CheckWakeUpAbility()
    {
        yield return new Wait(1f);
        while (CurrentState == RagdollState.Ragdolled)
        {
            if (LiesStill())
            {
                SetRagdollWakeUpStatus(true);
                yield break;
            }
            TryWakeup();
            yield return new Wait(1f);
        }
    }

    private bool LiesStill()
    {
        float limit = canNotWakeUpSpeed;
        for (int i = 0; i < bodies.Count; i++)
        {
            Body b = bodies[i];
            if (System.Array.IndexOf(WatchedBones, b.Name) >= 0 && b.Velocity.Length > limit)
                return false;
        }
        return true;
    }

    // The ragdoll is hit through its receiver when one is bound to this rig (it passes the health change on);
    // either way the player feels it.
    private void HitStatus(float damage)
    {
        if (rdStatus != null && rdStatus.WakeUper == this)
            rdStatus.OnHit(DamageType.Instant, null, damage, Transform.Position, Vector3.Zero, 0f);
        else
            OnHealthChange(damage);
    }

    private void DeInitStatus()
    {
        StopRoutine(stillnessCheck);
        stillnessCheck = null;
        rdStatus?.DeInit();
        EntityManager.Instance.UnregisterRagdoll(this);
    }
}
