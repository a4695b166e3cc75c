using Engine.Scenes;
using Game.Player;

namespace Game.Weapons.Blasts;

// How a blast treats each kind of thing it finds: body parts, ragdolls, characters and vehicles.
public sealed partial class Explosion
{
    private float PdoMultiplier => 1.5f;

    private static Component? FindBodyPart(SceneObject o) => null;

    private static Component? FindRagdollMark(SceneObject o) => null;

    public void ExplodeBodyPart(Component? component) { }

    public void ExplodeRagdoll(Component? component) { }

    private void ThrowOrPush(HitEntity entity) { }

    private void ShowBlast(Engine.Maths.Vector3 at) { }
}
