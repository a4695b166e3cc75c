using System;
using Engine.Maths;

namespace Content.City;

/// <summary>What lies between the ring road and the sea: the beach with its huts, the quay with piers and cranes.</summary>
internal static class ShoreBuilder
{
    /// <summary>The promenade's outer edge along the beach.</summary>
    private const float BeachTop = StreetTable.RingSouth - 12f;

    /// <summary>The ports' piers, by z along the quay.</summary>
    private static readonly (float Z, string Name)[] Ports =
    {
        (-175f, "Saltquay South Port"),
        (25f, "Saltquay North Port"),
    };

    public static void Plan(CityPlan plan)
    {
        Beach(plan);
        Quay(plan);
    }

    private static void Beach(CityPlan plan)
    {
        // The sea wall along the promenade, a low vault, broken by steps down to the sand every 60 units.
        for (float x = -340f; x < 340f; x += 60f)
            plan.Ledges.Add(
                new Ledge(new Vector2(x + 4f, BeachTop - 0.4f), new Vector2(x + 56f, BeachTop - 0.4f), 0.8f, 0.6f)
            );
        for (float x = -300f; x <= 300f; x += 30f)
        {
            if (((int)x / 30) % 2 == 0)
                continue;
            var hut = new Rect(x - 1.75f, BeachTop - 8f, 3.5f, 3.5f);
            plan.Buildings.Add(
                new Building(
                    BuildingStyle.BeachHut,
                    "Sunstrand Beach",
                    hut,
                    3.2f,
                    LotPlanner.Flat,
                    180f,
                    false,
                    LotPlanner.NoRoof
                )
            );
        }
        for (float x = -270f; x <= 270f; x += 135f)
        {
            var tower = new Rect(x - 1.5f, -428f, 3f, 3f);
            plan.Buildings.Add(
                new Building(
                    BuildingStyle.WatchTower,
                    "Sunstrand Beach",
                    tower,
                    5f,
                    LotPlanner.Flat,
                    180f,
                    false,
                    LotPlanner.NoRoof
                )
            );
        }
        SpecialBlocks.AddRamp(plan, "Sunstrand Dune Jump", new Vector2(150f, -418f), 90f, 9f, 4f, 1.6f);
    }

    /// <summary>Metres between the spots where a beach umbrella may stand.</summary>
    private const float UmbrellaSpacing = 9f;

    /// <summary>What the shore holds once the streets are furnished: umbrellas on the beach, bollards on the quay.</summary>
    public static void Dress(CityPlan plan, Clearance room, RandomSource rng)
    {
        DressBeach(plan, room, rng);
        DressQuay(room);
    }

    /// <summary>Metres between the mooring bollards along the quay's edge.</summary>
    private const float BollardSpacing = 9f;

    /// <summary>Mooring bollards a step in from the quay's edge, leaving the piers' mouths and the cranes' legs clear.</summary>
    private static void DressQuay(Clearance room)
    {
        for (float z = Coastline.QuayFrom + 6f; z < Coastline.QuayTo - 6f; z += BollardSpacing)
        {
            if (NearAny(z, 9f, Ports) || NearAny(z, 6f, CraneZ))
                continue;
            room.TryPlace(PropKind.Bollard, new Vector2(Coastline.East - 0.8f, z), 270f, 0.3f);
        }
    }

    private static bool NearAny(float z, float reach, (float Z, string Name)[] ports)
    {
        foreach (var (p, _) in ports)
        {
            if (MathF.Abs(z - p) < reach)
                return true;
        }
        return false;
    }

    private static bool NearAny(float z, float reach, float[] spots)
    {
        foreach (float p in spots)
        {
            if (MathF.Abs(z - p) < reach)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Umbrellas over the dry sand between the huts and the water's edge, each spot taken with a chance, only where
    /// the clearance allows: the steps, the ramp's run-up and the towers stay free.
    /// </summary>
    private static void DressBeach(CityPlan plan, Clearance room, RandomSource rng)
    {
        for (float x = -330f; x <= 330f; x += UmbrellaSpacing)
        {
            for (float z = BeachTop - 14f; z > BeachTop - 60f; z -= UmbrellaSpacing)
            {
                if (!rng.Chance(0.35f))
                    continue;
                var at = new Vector2(x + rng.Range(-3f, 3f), z + rng.Range(-3f, 3f));
                float ground = plan.GroundHeight(at);
                // Dry sand only: clear of the surf, and off the promenade.
                if (ground < CityHeights.Water + 0.6f || ground > CityHeights.Road || !room.Free(at, 1.4f))
                    continue;
                room.Take(at, 1.4f);
                plan.Props.Add(new Prop(PropKind.Umbrella, new Vector3(at.X, ground, at.Y), rng.Range(0f, 360f), 0.3f));
            }
        }
    }

    private static void Quay(CityPlan plan)
    {
        float back = StreetTable.RingEast + StreetProfile.Avenue.HalfWidth;
        plan.Quays.Add(
            Rect.FromMinMax(new Vector2(back, Coastline.QuayFrom), new Vector2(Coastline.East, Coastline.QuayTo))
        );
        foreach (var (z, name) in Ports)
        {
            plan.Piers.Add(new Rect(Coastline.East - 6f, z - 7f, 42f, 14f));
            var at = new Vector3(Coastline.East - 3f, CityHeights.Kerb, z);
            plan.Places.Add(new Place(PlaceKind.Port, name, at, 90f, new Rect(Coastline.East, z - 7f, 36f, 14f)));
        }
        SpecialBlocks.AddRamp(plan, "Quayside Jump", new Vector2(448f, -110f), 0f, 8f, 4f, 1.4f);
        ContainerStacks(plan, back);
    }

    /// <summary>
    /// Stacks of one to three containers along the back of the quay, a walk's width from the pavement, leaving the
    /// ways to the piers and the run-up to the jump open.
    /// </summary>
    private static void ContainerStacks(CityPlan plan, float back)
    {
        var rng = new RandomSource(plan.Seed + 977);
        for (float z = Coastline.QuayFrom + 10f; z + ContainerLength < Coastline.QuayTo - 10f; z += 8.5f)
        {
            if (!Clear(z) || !rng.Chance(0.8f))
                continue;
            int rows = rng.Range(1, 3);
            var f = new Rect(back + 3.5f, z, 2.5f * rows + 0.1f * (rows - 1), ContainerLength);
            string district = DistrictTable.At(f.Center)?.Name ?? "";
            plan.Buildings.Add(
                new Building(
                    BuildingStyle.Containers,
                    district,
                    f,
                    2.6f * rng.Range(1, 4),
                    LotPlanner.Flat,
                    0f,
                    false,
                    LotPlanner.NoRoof
                )
            );
        }
    }

    private const float ContainerLength = 6.1f;

    /// <summary>Whether a stack from z on leaves the piers' approaches and the jump's run-up free.</summary>
    private static bool Clear(float z)
    {
        foreach (var (portZ, _) in Ports)
        {
            if (z + ContainerLength > portZ - 20f && z < portZ + 20f)
                return false;
        }
        return z + ContainerLength < -128f || z > -92f;
    }

    /// <summary>Cranes stand along the quay edge away from the piers.</summary>
    public static readonly float[] CraneZ = { -300f, -255f, -60f, 70f };
}
