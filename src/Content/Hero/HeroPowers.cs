using Content.Weapons;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player.Powers;
using Game.Weapons.Blasts;

namespace Content.Hero;

/// <summary>The hero's powers that are objects: the kick's volume before him, the punch, and the landing's blast.</summary>
public static class HeroPowers
{
    public const string BlastName = "HeroLandingBlast";

    private static Template? _blast;

    /// <summary>A short shockwave round the landing point that throws people and cars back.</summary>
    public static Template LandingBlast =>
        _blast ??=
            Templates.Find(BlastName)
            ?? Templates.Register(
                new Template(
                    BlastName,
                    o =>
                        o.Add(
                            new Explosion
                            {
                                ExplosionFxPrefab = BlastEffects.Shockwave,
                                ExplosionRange = 6f,
                                MaxDamage = 40f,
                                MaxForce = 900f,
                                ChangeHumanOnRagdoll = true,
                                // People, standing or down, are pushed by the hips alone: the full shares would throw a
                                // 10 kg bone at hundreds of metres a second, far out of the fight (and into the sea).
                                ForceMultipliers = new ForceMultipliers { human = 0.3f, ragdoll = 0.3f },
                            }
                        )
                )
            );

    /// <summary>The kick's volume reaches a stride ahead; it sees people, cars and props, not the ground or him.</summary>
    public static void Add(SceneObject root)
    {
        var kick = new SceneObject("SuperKick", root.Transform);
        kick.Transform.LocalPosition = new Vector3(0f, 1f, 1.2f);
        kick.Layer = Layers.NameToLayer("CollisionSensor");
        kick.Add(new BoxCollider { Size = new Vector3(1.2f, 1.6f, 1.8f), IsTrigger = true });
        kick.Add(new SuperKick());
        root.Add(new SuperPunch());
    }
}
