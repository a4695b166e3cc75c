using Engine.UI;

namespace Game.Player.Extras;

/// <summary>The picture the get-in button shows for each kind of vehicle.</summary>
public sealed class SpritesForGetInButton
{
    public Sprite? Car;
    public Sprite? Motorbike;
    public Sprite? Bicycle;
    public Sprite? Tank;
    public Sprite? Copter;
    public Sprite? Mech;
    public Sprite? Boat;
}
