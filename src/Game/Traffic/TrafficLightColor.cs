namespace Game.Traffic;

/// <summary>The colours of a traffic light; the value is the entry's index.</summary>
public enum TrafficLightColor
{
    None = -1,
    Red = 0,
    Yellow = 1,
    Green = 2,
}
