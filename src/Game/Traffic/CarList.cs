/*
 * Draws one vehicle template by passing the list's bounds to the shared random source.
 */
using Engine.Maths;
using Game.Core;
using Game.Vehicles;

namespace Game.Traffic;

/// <summary>Vehicle templates to draw from.</summary>
public sealed class CarList : BaseListScriptable<DrivableVehicle>
{
    public DrivableVehicle GetRandomVehicle() => this[RandomSource.Shared.Range(0, Count)];
}
