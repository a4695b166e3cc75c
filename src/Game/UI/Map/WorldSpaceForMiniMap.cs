using Engine.Maths;
using Engine.Scenes;

namespace Game.UI.Map;

/// <summary>The rectangle on the ground that the map spans: its size in x and z, centred on its object.</summary>
public sealed class WorldSpaceForMiniMap : Component
{
    /// <summary>Metres along x (width) and z (height).</summary>
    public Vector2 Size = new(1000f, 1000f);
}
