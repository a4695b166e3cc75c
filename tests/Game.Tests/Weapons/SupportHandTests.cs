/*
 * Builds bodies and guns from bare scene objects and checks whose left-hand target follows which
 * grip. A gun is made inactive, and switching it on or off stands for drawing it or putting it
 * away. Frames are run after each draw so that the grip can move the target.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Weapons.Hands;
using Xunit;

namespace Game.Tests.Weapons;

/// <summary>A two-handed gun's grip point carries the left-hand target of the body that holds it, and no other.</summary>
public sealed class SupportHandTests : WeaponFixture
{
    private static (SceneObject body, IKSet ik) Body(string name)
    {
        var body = new SceneObject(name);
        var target = new SceneObject("LeftHandTarget", body.Transform);
        IKSet ik = body.Add(new IKSet { leftIKHandTarget = target.Transform });
        return (body, ik);
    }

    /// <summary>
    /// The gun is switched off before its grip component is added, so the grip does not act until a
    /// test activates the gun.
    /// </summary>
    private static SceneObject Gun(Transform holder, Vector3 grip)
    {
        var gun = new SceneObject("Rifle", holder);
        gun.SetActive(false);
        var point = new SceneObject("SupportGrip", gun.Transform);
        point.Transform.LocalPosition = grip;
        point.Add(new IKPointOnGun());
        return gun;
    }

    [Fact]
    public void The_holders_grip_carries_his_hand_and_a_gun_in_another_hand_leaves_it_alone()
    {
        (SceneObject hero, IKSet heroIk) = Body("Hero");
        SceneObject own = Gun(hero.Transform, new Vector3(0f, 1.3f, 0.5f));
        var gangster = new SceneObject("Gangster");
        // This holder has no IKSet and stands 20 units away, so a grip that took over the hero's
        // hand would show plainly in the target's position.
        gangster.Transform.Position = new Vector3(20f, 0f, 0f);
        SceneObject other = Gun(gangster.Transform, new Vector3(0f, 1.3f, 0.5f));
        own.SetActive(true);
        Rt.Frame(0.02f);
        Assert.True(heroIk.DoIKAnimation);
        Assert.Equal(new Vector3(0f, 1.3f, 0.5f), heroIk.leftIKHandTarget!.Position);

        // Both halves matter: drawing the other gun must not move the hero's target, and putting
        // it away must not switch his hand animation off.
        other.SetActive(true);
        Rt.Frame(0.02f);
        other.SetActive(false);
        Rt.Frame(0.02f);
        Assert.True(heroIk.DoIKAnimation);
        Assert.Equal(new Vector3(0f, 1.3f, 0.5f), heroIk.leftIKHandTarget.Position);

        // No frame runs before the check, so the animation has to stop as part of the deactivation
        // itself.
        own.SetActive(false);
        Assert.False(heroIk.DoIKAnimation);
    }
}
