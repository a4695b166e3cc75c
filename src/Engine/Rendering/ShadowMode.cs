namespace Engine.Rendering;

/// <summary>How the sun's shadows are drawn: not at all, with crisp edges, or with soft ones.</summary>
public enum ShadowMode
{
    None,
    Hard,
    Soft,
}
