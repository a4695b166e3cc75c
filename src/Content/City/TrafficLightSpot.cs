using Engine.Maths;

namespace Content.City;

/// <summary>
/// A traffic light on one incoming arm of a junction: the post on the right-hand pavement facing the oncoming cars,
/// the phase (the two axes of a junction run opposite), and the box across the incoming lanes that holds cars at red.
/// </summary>
public readonly record struct TrafficLightSpot(
    int Junction,
    Vector3 Post,
    float Facing,
    bool RedFirst,
    Vector3 HoldCentre,
    Vector3 HoldSize
);
