namespace Game.Vehicles.Transforming;

/// <summary>The two shapes of a transforming body.</summary>
public enum TransformerForm
{
    Robot = 0,
    Car = 1,
}
