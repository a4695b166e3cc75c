namespace Engine.Rendering.Effects;

/// <summary>How a line's or trail's texture runs along it.</summary>
public enum RibbonTexture
{
    /// <summary>Once over the whole span: u goes from 0 at the start to 1 at the end.</summary>
    Stretch,

    /// <summary>Again every repeat length: u counts repeats from the start.</summary>
    Repeat,
}
