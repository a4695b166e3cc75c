using System.Collections.Generic;
using Engine.Audio;
using Engine.Scenes;

namespace Game.Vehicles;

/// <summary>
/// The engine sounds of a vehicle template. The car controller may overwrite both with its interior's clips at run
/// time, and since the template is shared, the change reaches every vehicle made from it.
/// </summary>
public sealed class VehicleSound : Component
{
    public SoundClip? GearShiftSound;
    public List<SoundClip?> EngineSounds = new();
}
