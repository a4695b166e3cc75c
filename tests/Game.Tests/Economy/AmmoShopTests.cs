/*
 * Checks how AmmoShop moves a gun along its local X, either as a coroutine spread over frames or
 * in one jump. The constructor hangs the gun under the counter, with a height and depth other than
 * zero so that a move which overwrote them would show.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Economy.Shop;
using Xunit;

namespace Game.Tests.Economy;

public sealed class AmmoShopTests : EconomyFixture
{
    private readonly AmmoShop _shop;
    private readonly SceneObject _gun;

    public AmmoShopTests()
    {
        _shop = new SceneObject("Counter").Add(new AmmoShop());
        _gun = new SceneObject("Gun", _shop.Transform);
        _gun.Transform.LocalPosition = new Vector3(0f, 0.3f, 1.5f);
    }

    /// <summary>
    /// Run takes the first step at once, so X is -0.1 before any frame and eight more steps reach
    /// -0.9. The bound of -0.85 lies between two steps, which keeps rounding from changing the
    /// count, and the limit of 20 ends the loop if the gun never gets there.
    /// </summary>
    [Fact]
    public void A_gun_slides_forward_a_tenth_a_frame_and_stops_within_a_tenth_of_its_place()
    {
        _shop.Run(_shop.MoveWeapon(_gun, true));
        Assert.Equal(-0.1f, _gun.Transform.LocalPosition.X, 4);
        int frames = 0;
        while (_gun.Transform.LocalPosition.X > -0.85f && frames++ < 20)
            Rt.Frame(0.016f);
        Assert.Equal(8, frames);
        for (int i = 0; i < 5; i++)
            Rt.Frame(0.016f);
        // Ended within 0.1 of the goal, at -0.9, and never touched height or depth.
        Assert.Equal(-0.9f, _gun.Transform.LocalPosition.X, 4);
        Assert.Equal(0.3f, _gun.Transform.LocalPosition.Y);
        Assert.Equal(1.5f, _gun.Transform.LocalPosition.Z);
    }

    /// <summary>
    /// The slide has reached -0.2 when the gun is put back. The five extra frames would carry it
    /// off again if the coroutine were still running.
    /// </summary>
    [Fact]
    public void Placing_a_gun_at_once_stops_its_slide()
    {
        _shop.Run(_shop.MoveWeapon(_gun, true));
        Rt.Frame(0.016f);
        _shop.MoveWeaponImmediatly(_gun, false);
        for (int i = 0; i < 5; i++)
            Rt.Frame(0.016f);
        Assert.Equal(new Vector3(0f, 0.3f, 1.5f), _gun.Transform.LocalPosition);
    }
}
