/*
 * Fires shots through the target manager at boxed entities and checks what each cast reports: the
 * kind of target, the entity, the distance and the end point. Every test places its entities
 * first, steps the scene, and only then shoots.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Player.Aiming;
using Game.Population;
using Xunit;

namespace Game.Tests.Player;

public sealed class ShotCastTests : IDisposable
{
    private readonly PlayerScene _scene = new();
    private readonly TargetManager _targets;

    /// <summary>
    /// The field initialiser for the scene runs before this body, so the manager is added to a
    /// scene that already exists.
    /// </summary>
    public ShotCastTests() => _targets = new SceneObject("Targets").Add(new TargetManager());

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The box is one metre deep, so its near face lies half a metre before the given position
    /// along z.
    /// </summary>
    private static HitEntity Target(string name, Vector3 at, Faction faction)
    {
        SceneObject o = PlayerScene.Block(name, at, new Vector3(1f, 2f, 1f));
        HitEntity e = o.Add(new HitEntity { Faction = faction });
        e.Initialization(true);
        return e;
    }

    [Fact]
    public void A_miss_ends_at_the_range_and_a_hit_reports_the_enemy_and_where()
    {
        HitEntity shooter = Target("Shooter", new Vector3(0f, 0f, 0f), Faction.Player);
        HitEntity enemy = Target("Enemy", new Vector3(0f, 0f, 10f), Faction.Gang);
        _scene.Step();
        // The shot starts at z = 2, clear of the shooter's own box, which ends at z = 0.5. Nothing
        // lies along +x, so it ends 30 metres out.
        CastResult miss = _targets.ShootFromAt(shooter, new Vector3(0f, 0f, 2f), Vector3.Right, 30f);
        Assert.Equal(TargetType.None, miss.TargetType);
        Assert.Equal(30f, miss.RayLength, 3);
        Assert.Equal(new Vector3(30f, 0f, 2f), miss.HitPosition);
        // A range of 0 does not mean a shot of no length: it still reaches the enemy's near face
        // at 9.5, which is 9.5 - 2 = 7.5 metres away.
        CastResult hit = _targets.ShootFromAt(shooter, new Vector3(0f, 0f, 2f), Vector3.Forward, 0f);
        Assert.Equal(TargetType.Enemy, hit.TargetType);
        Assert.Same(enemy, hit.HitEntity);
        Assert.Equal(7.5f, hit.RayLength, 3);
    }

    [Fact]
    public void A_shot_that_first_meets_its_owner_names_no_entity()
    {
        HitEntity shooter = Target("Shooter", new Vector3(0f, 0f, 5f), Faction.Player);
        Target("Enemy", new Vector3(0f, 0f, 10f), Faction.Gang);
        _scene.Step();
        // The shooter's near face at 4.5 comes before the enemy's at 9.5. The owner stops the shot
        // and is given as the object hit, but not as an entity.
        CastResult r = _targets.ShootFromAt(shooter, Vector3.Zero, Vector3.Forward, 50f);
        Assert.Equal(TargetType.Default, r.TargetType);
        Assert.Null(r.HitEntity);
        Assert.Same(shooter.SceneObject, r.TargetObject);
    }
}
