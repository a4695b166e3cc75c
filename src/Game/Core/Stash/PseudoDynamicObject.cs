using System.Collections;
using System.Collections.Generic;
using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Core.Stash;

/// <summary>
/// Static scenery that turns into a physical body when something hits it hard enough, and goes back to its place,
/// static again, when its sector is hidden.
/// </summary>
public sealed class PseudoDynamicObject : Component, IContactBeginHandler
{
    /// <summary>Seconds the speed cap is enforced after knocking loose.</summary>
    public const float RigidbodyClampSpeedPeriod = 5f;

    public int BodyMass = 100;

    /// <summary>The smallest collision impulse that knocks it loose.</summary>
    public float StayImpulse = 1000f;

    /// <summary>Units per second.</summary>
    public float MaxVelocity = 75f;

    /// <summary>The prop plays an animation that must stop while it is loose.</summary>
    public bool isAnimated;

    public bool IsDebug;

    private Vector3 initialPosition;
    private Quaternion initialRotation;
    private Body? ownRigidbody;
    private bool alreadyDynamic;
    private readonly List<MeshRenderer> batched = new();

    public bool IsDynamic => alreadyDynamic;

    protected override void OnCreate()
    {
        initialPosition = Transform.Position;
        initialRotation = Transform.Rotation;
        // A standing prop is drawn batched with the scenery; once loose it moves, so it is drawn on its own.
        var renderers = new List<MeshRenderer>();
        SceneObject.GetComponents(renderers);
        foreach (MeshRenderer r in renderers)
        {
            if (r.IsStatic)
                batched.Add(r);
        }
    }

    private void SetBatched(bool on)
    {
        foreach (MeshRenderer r in batched)
        {
            if (r.IsStatic == on)
                continue;
            bool enabled = r.Enabled;
            r.Enabled = false;
            r.IsStatic = on;
            r.Enabled = enabled;
        }
    }

    public void OnContactBegin(Contact contact)
    {
        if (alreadyDynamic || contact.OtherBody == null)
            return;
        float impulse = contact.Impulse.Length;
        if (IsDebug)
            Log.Info(string.Format("PDO collision impule = {0}", impulse));
        if (impulse < StayImpulse)
            return;
        StopAnimation();
        contact.OtherBody.Velocity = contact.RelativeVelocity;
        ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Knocks the prop loose, pushing it by an impulse and turning it by an angular impulse.</summary>
    public void ReplaceOnDynamic(Vector3 force, Vector3 direction)
    {
        StopAnimation();
        if (!alreadyDynamic)
        {
            if (GetComponent<Body>() != null && ownRigidbody == null)
                return;
            alreadyDynamic = true;
            SetBatched(false);
            ownRigidbody = SceneObject.Add(new Body { Mass = BodyMass });
            Run(ClampSpeed());
        }
        if (ownRigidbody == null)
            return;
        ownRigidbody.AddForce(force, ForceKind.Impulse);
        ownRigidbody.AddTorque(direction, ForceKind.Impulse);
    }

    private IEnumerator ClampSpeed()
    {
        float left = RigidbodyClampSpeedPeriod;
        while (left > 0f)
        {
            yield return WaitEndOfFrame.Instance;
            left -= Time.DeltaTime;
            if (alreadyDynamic && ownRigidbody != null && ownRigidbody.Velocity.Length > MaxVelocity)
                ownRigidbody.Velocity = ownRigidbody.Velocity.Normalized * MaxVelocity;
        }
    }

    protected override void OnDisable()
    {
        // Only a hidden sector resets the prop; a component switched off on a visible object keeps its state.
        if (SceneObject.ActiveInHierarchy || ownRigidbody == null)
            return;
        Destroy(ownRigidbody);
        ownRigidbody = null;
        alreadyDynamic = false;
        Transform.SetPositionAndRotation(initialPosition, initialRotation);
        SetBatched(true);
        if (isAnimated && GetComponent<ClipPlayer>() is ClipPlayer anim)
            anim.Enabled = true;
        StopAllRoutines();
    }

    private void StopAnimation()
    {
        if (isAnimated && GetComponent<ClipPlayer>() is ClipPlayer anim)
            anim.Enabled = false;
    }
}
