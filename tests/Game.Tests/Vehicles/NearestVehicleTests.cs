/*
 * Checks how PlayerInteractionsManager picks the vehicle the player may enter and what it does
 * with the get-in and get-out buttons. The constructor builds one manager with both buttons in a
 * fresh Runtime. Near places a vehicle on the X axis and reports it, after which a test calls
 * ChooseNearestVehicle and reads LastDrivableVehicle, NearestVehicles or GetInButtonShown.
 * Reporting and choosing are separate steps, so nothing is asserted about a choice until that
 * call. Dispose ends the Runtime after each test.
 */
using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Player.Extras;
using Game.Player.Powers;
using Game.Vehicles;
using Xunit;

namespace Game.Tests.Vehicles;

public sealed class NearestVehicleTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly PlayerInteractionsManager _pim;

    public NearestVehicleTests()
    {
        // Without a player his position reads as the origin.
        _pim = new SceneObject("Vehicles").Add(new PlayerInteractionsManager());
        _pim.GetInVehicleButton = new SceneObject("In").Add(new UIButton());
        _pim.GetOutVehicleButton = new SceneObject("Out").Add(new UIButton());
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// The player reads as standing at the origin, so the X coordinate is the distance itself:
    /// Near(4f, ...) is a vehicle four metres away. The vehicle is reported here but not yet
    /// chosen.
    /// </summary>
    private DrivableVehicle Near(float distance, string name)
    {
        var v = SceneObject.Create(name, new Vector3(distance, 0f, 0f), Quaternion.Identity).Add(new DrivableVehicle());
        _pim.NewNearestVehicle(v);
        return v;
    }

    /// <summary>
    /// The reach is exclusive, so 5.99 is taken and 6 is refused. Two vehicles at 3 metres give
    /// index 1, the one reported last, so the comparison must let an equal distance replace the
    /// earlier candidate.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5.99f }, 0)]
    [InlineData(new[] { 6f }, -1)]
    [InlineData(new[] { 4f, 2f }, 1)]
    [InlineData(new[] { 2f, 4f }, 0)]
    [InlineData(new[] { 3f, 3f }, 1)]
    public void The_nearest_enterable_vehicle_within_six_metres_is_chosen_ties_to_the_later(
        float[] distances,
        int chosen
    )
    {
        var vehicles = new DrivableVehicle[distances.Length];
        for (int i = 0; i < distances.Length; i++)
            vehicles[i] = Near(distances[i], "Car " + i);
        _pim.ChooseNearestVehicle();
        if (chosen < 0)
        {
            // Out of reach means more than not chosen: the same pass also removes the vehicle from
            // the list.
            Assert.Null(_pim.LastDrivableVehicle);
            Assert.Empty(_pim.NearestVehicles);
        }
        else
        {
            Assert.Same(vehicles[chosen], _pim.LastDrivableVehicle);
        }
    }

    [Fact]
    public void A_vehicle_reported_twice_is_listed_once_and_one_out_of_reach_leaves_the_list()
    {
        DrivableVehicle near = Near(2f, "Near");
        // Near has already reported this vehicle once. With the far one added the count must be 2,
        // where a list that kept duplicates would hold 3.
        _pim.NewNearestVehicle(near);
        Near(9f, "Far");
        Assert.Equal(2, _pim.NearestVehicles.Count);
        _pim.ChooseNearestVehicle();
        Assert.Single(_pim.NearestVehicles);
        Assert.Same(near, _pim.LastDrivableVehicle);
    }

    [Fact]
    public void A_vehicle_gone_back_to_its_pool_is_never_offered_though_it_lies_nearest()
    {
        DrivableVehicle pooled = Near(1f, "Blown up");
        DrivableVehicle standing = Near(3f, "Standing");
        // An inactive object stands for a vehicle returned to its pool. At 1 metre it would beat
        // the one at 3 metres if distance alone decided.
        pooled.SceneObject.SetActive(false);
        // The first pass clears it from the list, the next one chooses among what is left.
        _pim.ChooseNearestVehicle();
        _pim.ChooseNearestVehicle();
        Assert.Same(standing, _pim.LastDrivableVehicle);
        Assert.Single(_pim.NearestVehicles);
        standing.SceneObject.SetActive(false);
        _pim.ChooseNearestVehicle();
        _pim.ChooseNearestVehicle();
        Assert.Empty(_pim.NearestVehicles);
        Assert.False(_pim.GetInButtonShown);
    }

    [Fact]
    public void A_ride_cut_short_by_death_no_longer_counts_as_seated_so_vehicles_can_be_entered_again()
    {
        // The flag is set directly, without a real ride, so the test covers just the reset and the
        // choice that depends on it.
        _pim.inVehicle = true;
        _pim.ForgetRideAfterDeath();
        Assert.False(_pim.inVehicle);
        DrivableVehicle car = Near(2f, "Car");
        _pim.ChooseNearestVehicle();
        Assert.Same(car, _pim.LastDrivableVehicle);
        Assert.True(_pim.GetInButtonShown);
    }

    [Fact]
    public void Seated_the_get_in_button_hides_at_once_and_the_get_out_button_shows_five_seconds_later()
    {
        // Both buttons start in the state opposite to the one expected, so each assertion proves a
        // change.
        _pim.GetInVehicleButton!.SceneObject.SetActive(true);
        _pim.GetOutVehicleButton!.SceneObject.SetActive(false);
        _pim.inVehicle = true;
        _pim.SwitchInOutVehicleButtons(false, true, true);
        Assert.False(_pim.GetInVehicleButton!.SceneObject.ActiveSelf);
        // 240 frames of 0.02 seconds make 4.8 seconds, just short of the delay. The next 20 bring
        // the total to 5.2, just past it.
        for (int i = 0; i < 240; i++)
            _rt.Frame(0.02f);
        Assert.False(_pim.GetOutVehicleButton!.SceneObject.ActiveSelf);
        for (int i = 0; i < 20; i++)
            _rt.Frame(0.02f);
        Assert.True(_pim.GetOutVehicleButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Mid_kick_the_get_in_button_stays_hidden_and_the_next_choice_after_it_shows_it()
    {
        DrivableVehicle car = Near(2f, "Car");
        _pim.GetInVehicleButton!.SceneObject.SetActive(true);
        try
        {
            // The kick flag is static and shared with other tests, which is why the finally block
            // clears it even when an assertion fails.
            SuperKick.isInKickState = true;
            _rt.Frame(0.02f);
            Assert.False(_pim.GetInButtonShown);
            // Choosing again in mid-kick must not bring the button back, although a vehicle stands
            // within reach.
            _pim.ChooseNearestVehicle();
            Assert.False(_pim.GetInButtonShown);
            SuperKick.isInKickState = false;
            _pim.ChooseNearestVehicle();
            Assert.True(_pim.GetInButtonShown);
            Assert.Same(car, _pim.LastDrivableVehicle);
        }
        finally
        {
            SuperKick.isInKickState = false;
        }
    }

    [Fact]
    public void The_get_in_button_pictures_the_kind_it_enters_and_keeps_its_picture_for_a_kind_it_has_none_of()
    {
        Sprite car = new("car", new Texture2D("car", 2, 2)),
            tank = new("tank", new Texture2D("tank", 2, 2));
        _pim.GetInSprites = new SpritesForGetInButton { Car = car, Tank = tank };
        _pim.GetInImage = new SceneObject("Picture").Add(new UIImage());
        _pim.SwitchSpriteOnGetInButton(VehicleType.Tank);
        Assert.Same(tank, _pim.GetInImage.Sprite);
        // No Plane sprite was given, so the tank picture has to stay instead of being replaced by
        // null. The switch to Car afterwards shows that the image still changes.
        _pim.SwitchSpriteOnGetInButton(VehicleType.Plane);
        Assert.Same(tank, _pim.GetInImage.Sprite);
        _pim.SwitchSpriteOnGetInButton(VehicleType.Car);
        Assert.Same(car, _pim.GetInImage.Sprite);
    }
}
