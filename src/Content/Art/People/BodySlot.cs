namespace Content.Art.People;

/// <summary>
/// The separately drawn pieces of a person, each its own skinned renderer named after the slot, so that an
/// outfit can swap one without touching the others.
/// </summary>
public enum BodySlot
{
    Head,
    Face,
    Body,
    Arms,
    Forearms,
    Hands,
    Thighs,
    Shins,
    Foots,
    ExternalBody,
    ExternalFoots,
}
