using Engine.Physics;
using Engine.Scenes;

namespace Game.Weapons.Areas;

/// <summary>A spherical zone whose radius grows (or shrinks) while it is on, and stops once past its range.</summary>
public class EffectGrowingArea : EffectArea
{
    public float MinRadius = 1f;
    public float MaxRadius = 1f;

    /// <summary>World units per second; 0 keeps the radius, negative shrinks.</summary>
    public float GrowPerSecond;
    public bool StartFromMin = true;
    public float defaultRadius;
    public float currRadius;
    public SphereCollider? sphereTriggerCollider;

    protected override void Created()
    {
        base.Created();
        defaultRadius = StartFromMin ? MinRadius : MaxRadius;
        sphereTriggerCollider = TriggerCollider as SphereCollider;
        currRadius = defaultRadius;
        SetAreaRadius(defaultRadius);
    }

    public override void Activate()
    {
        // A reused area starts from its first radius, so the scan below sees only what is inside that.
        currRadius = defaultRadius;
        SetAreaRadius(defaultRadius);
        base.Activate();
    }

    protected override void StepArea()
    {
        base.StepArea();
        if (!effectIsActive)
            return;
        if (GrowPerSecond != 0f && MinRadius <= currRadius && currRadius <= MaxRadius)
        {
            currRadius += GrowPerSecond * Time.DeltaTime;
            SetAreaRadius(currRadius);
        }
    }

    public void SetAreaRadius(float radius)
    {
        if (sphereTriggerCollider != null)
            sphereTriggerCollider.Radius = radius;
    }
}
