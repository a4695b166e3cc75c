using Engine.Rendering.Effects;

namespace Game.Weapons.Effects;

/// <summary>A combo visual that also shows trails while its buff runs.</summary>
public sealed class TrailedComboVFX : BaseComboVFX
{
    public MotionTrail[] Trails = System.Array.Empty<MotionTrail>();

    public override void ActivateFX()
    {
        base.ActivateFX();
        for (int i = 0; i < Trails.Length; i++)
            Trails[i]?.SceneObject.SetActive(true);
    }

    public override void DeactivateFX()
    {
        for (int i = 0; i < Trails.Length; i++)
            Trails[i]?.SceneObject.SetActive(false);
    }
}
