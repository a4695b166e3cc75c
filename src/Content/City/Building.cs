using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// One building: its footprint on the ground, height, setback tiers (the first at base 0 with inset 0), style,
/// district and the way its front faces (yaw, degrees). A shop front opens the ground floor to the pavement.
/// </summary>
public sealed record Building(
    BuildingStyle Style,
    string District,
    Rect Footprint,
    float Height,
    IReadOnlyList<SetbackTier> Tiers,
    float Facing,
    bool ShopFront,
    IReadOnlyList<RoofItem> Roof
)
{
    /// <summary>A proper name for the few buildings that have one (the shops and stations that quests name).</summary>
    public string? Name { get; init; }

    public VideoScreen? Screen { get; init; }

    /// <summary>Rises above the flight ceiling on purpose: a landmark to fly around.</summary>
    public bool AboveCeiling => Height > CityHeights.FlightCeiling;

    /// <summary>The middle of the front facade at the ground.</summary>
    public Vector2 Door
    {
        get
        {
            Vector2 f = PlanGeometry.FromYaw(Facing);
            Vector2 c = Footprint.Center;
            return c + new Vector2(f.X * Footprint.Width * 0.5f, f.Y * Footprint.Height * 0.5f);
        }
    }

    /// <summary>The outline of the tier that stands at a height.</summary>
    public Rect TierAt(float height)
    {
        SetbackTier tier = Tiers[0];
        foreach (SetbackTier t in Tiers)
        {
            if (t.Base <= height)
                tier = t;
        }
        return Inset(Footprint, tier.Inset);
    }

    public static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2f * by, r.Height - 2f * by);
}
