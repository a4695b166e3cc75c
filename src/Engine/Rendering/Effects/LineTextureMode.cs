namespace Engine.Rendering.Effects;

/// <summary>How a line's texture runs along it.</summary>
public enum LineTextureMode
{
    /// <summary>Once over the whole length: u goes from 0 at the start to 1 at the end.</summary>
    Stretch,

    /// <summary>Repeated every tile length: u counts tiles from the start.</summary>
    Tile,
}
