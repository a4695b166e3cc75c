/*
 * Sets up the city's ambient sound zones in the scene. Place first creates the named points object
 * and sets the collision rules, then builds one island-wide box and hangs the smaller zones under
 * its transform. Box and Sphere both create their object through Zone, and Bed pairs a clip with
 * its volume range. Place reads all three AmbientBeds clips, so any not yet rendered are rendered
 * during the call.
 */
using Content.City.Geometry;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core.Sound;

namespace Content.Audio;

/// <summary>
/// Where the city sounds like itself. The island's low street hum holds the districts' zones inside it, so that
/// each of them takes over where it plays: downtown traffic, the park's birds, the surf of the beach and the docks.
/// </summary>
public static class AmbientZones
{
    public static void Place()
    {
        new SceneObject(AmbientSoundPoint.PointsParetName);
        // Writes the pairing with every layer, the sound layer itself included, so that only
        // characters collide with it.
        for (int layer = 0; layer < Layers.Count; layer++)
            Physics.SetLayersCollide(CityLayers.AmbiantSound, layer, layer == CityLayers.Character);

        AmbientSoundPoint island = Box("Island hum", new Vector3(0f, 20f, 0f), new Vector3(900f, 60f, 900f), null);
        // Shares the downtown clip with the traffic zone below, but tops out at 0.3 instead of
        // 0.7.
        island.AmbientPoints = new[] { Bed("Street hum", AmbientBeds.Downtown, 0.12f, 0.3f) };
        Transform inner = island.Transform;
        Sphere("Spirehold traffic", new Vector3(25f, 8f, 200f), 160f, AmbientBeds.Downtown, 0.15f, 0.7f, inner);
        Sphere("Greenheart birds", new Vector3(150f, 3f, -100f), 95f, AmbientBeds.Park, 0.1f, 0.8f, inner);
        AmbientSoundPoint beach = Box(
            "Sunstrand surf",
            new Vector3(0f, 2f, -440f),
            new Vector3(720f, 20f, 130f),
            inner
        );
        beach.AmbientPoints = new[] { Bed("Surf", AmbientBeds.Sea, 0.1f, 0.85f) };
        Sphere("Saltquay water", new Vector3(440f, 2f, -150f), 90f, AmbientBeds.Sea, 0.1f, 0.6f, inner);
    }

    /// <summary>
    /// Leaves AmbientPoints unset, so the caller must assign them. A null parent leaves the zone at
    /// the top level.
    /// </summary>
    private static AmbientSoundPoint Box(string name, Vector3 at, Vector3 size, Transform? parent)
    {
        AmbientSoundPoint zone = Zone(name, at, parent);
        zone.CurrZoneType = AmbientSoundPoint.ZoneType.Box;
        zone.BoxRect = size;
        return zone;
    }

    /// <summary>
    /// The zone type is not set here, so it stays at AmbientSoundPoint's default; the radius goes
    /// into SwitchingDistance.
    /// </summary>
    private static void Sphere(
        string name,
        Vector3 at,
        float radius,
        SoundClip clip,
        float quiet,
        float loud,
        Transform parent
    )
    {
        AmbientSoundPoint zone = Zone(name, at, parent);
        zone.SwitchingDistance = radius;
        zone.AmbientPoints = new[] { Bed(name, clip, quiet, loud) };
    }

    private static AmbientSoundPoint Zone(string name, Vector3 at, Transform? parent)
    {
        var o = new SceneObject(name);
        // Parenting comes before the position is assigned, so the given position has the last word
        // on where the zone stands.
        o.Transform.SetParent(parent, false);
        o.Transform.Position = at;
        return o.Add(new AmbientSoundPoint { AmbiantPointPrefab = SoundTemplates.AmbientPoint });
    }

    private static AmbientPoint Bed(string name, SoundClip clip, float quiet, float loud) =>
        new()
        {
            Name = name,
            AmbientSound = clip,
            MinVolume = quiet,
            MaxVolume = loud,
        };
}
