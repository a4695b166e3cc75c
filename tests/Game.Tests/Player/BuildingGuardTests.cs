/*
 * Places a guard volume inside a solid block, lets physics steps bring it into contact with a
 * walker, and checks where the walker ends up. The last test leaves contact aside and calls
 * BuildingGuardSwitcher directly, checking that guards are switched on and off by their distance
 * from a given point.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player.Extras;
using Xunit;

namespace Game.Tests.Player;

/// <summary>The guard inside a building: a player who gets in is put down on open ground outside; nothing else is moved.</summary>
public sealed class BuildingGuardTests : IDisposable
{
    private readonly PlayerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The ground's top lies at height 0 (-0.5 plus half of 1). The block reaches 8 from the centre
    /// along X and Z, and the guard, a trigger, reaches 7, so it stays within the walls.
    /// </summary>
    private static SceneObject Building()
    {
        // Open ground all round, a block on it and the guard volume inside the block.
        SceneObject ground = PlayerScene.Block("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f));
        ground.Layer = 8;
        SceneObject block = PlayerScene.Block("Block", new Vector3(0f, 10f, 0f), new Vector3(16f, 20f, 16f));
        block.Layer = 9;
        SceneObject guard = PlayerScene.Block("Guard", new Vector3(0f, 9f, 0f), new Vector3(14f, 17f, 14f), true);
        guard.Add(new DontGoTrowBuilding());
        return guard;
    }

    /// <summary>
    /// Starts at (2, 1, 1), well inside the guard. The body is kinematic, so gravity does not shift
    /// it and any change of position comes from the guard.
    /// </summary>
    private static SceneObject Walker(string tag)
    {
        var o = SceneObject.Create("Walker", new Vector3(2f, 1f, 1f), Quaternion.Identity);
        o.Tag = tag;
        o.Add(new SphereCollider { Radius = 0.4f });
        o.Add(new Body { IsKinematic = true });
        return o;
    }

    [Fact]
    public void A_player_inside_is_put_on_open_ground_outside()
    {
        SceneObject guard = Building();
        SceneObject player = Walker("Player");
        _scene.Step(2);
        Vector3 p = player.Transform.Position;
        // Being more than 8 out along either axis is enough to be clear of the block.
        Assert.True(MathF.Abs(p.X) > 8f || MathF.Abs(p.Z) > 8f, "outside the block, at " + p);
        Assert.Equal(1f, p.Y, 2);
        Assert.True(guard.ActiveSelf);
    }

    [Fact]
    public void Anything_else_stays_where_it_is()
    {
        Building();
        SceneObject other = Walker("Untagged");
        _scene.Step(2);
        Assert.Equal(new Vector3(2f, 1f, 1f), other.Transform.Position);
    }

    [Fact]
    public void Only_the_guards_near_the_player_are_switched_on()
    {
        var root = new SceneObject("Guards");
        SceneObject near = PlayerScene.Block("Near", new Vector3(30f, 5f, 0f), Vector3.One * 4f, true);
        SceneObject far = PlayerScene.Block("Far", new Vector3(300f, 5f, 0f), Vector3.One * 4f, true);
        foreach (SceneObject g in new[] { near, far })
        {
            g.Add(new DontGoTrowBuilding());
            g.Transform.SetParent(root.Transform, true);
            // Both guards start switched off, so an active one afterwards can only have been
            // switched on by the call.
            g.SetActive(false);
        }
        BuildingGuardSwitcher switcher = root.Add(new BuildingGuardSwitcher { Radius = 80f });
        _scene.Step();
        // From the origin, Near is about 30 away and Far about 300, against a radius of 80. From X
        // = 290 the distances become about 260 and 10, so the same call must also switch Near off.
        switcher.SwitchAround(Vector3.Zero);
        Assert.True(near.ActiveSelf);
        Assert.False(far.ActiveSelf);
        switcher.SwitchAround(new Vector3(290f, 0f, 0f));
        Assert.False(near.ActiveSelf);
        Assert.True(far.ActiveSelf);
    }
}
