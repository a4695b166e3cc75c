namespace Engine.Rendering;

/// <summary>The shaders every device provides, by the names materials and effects use.</summary>
public static class ShaderLibrary
{
    public const string Lit = "Lit";
    public const string Unlit = "Unlit";
    public const string ColorGrade = "PostEffect/ColorGrade";
    public const string Underwater = "PostEffect/Underwater";
    public const string Crosshatch = "PostEffect/Drawing_Crosshatch";

    private static readonly string[] Names = { Lit, Unlit, ColorGrade, Underwater, Crosshatch };

    /// <summary>False when the device could not build its full-screen effects; effects then draw nothing.</summary>
    public static bool SupportsPostEffects { get; set; } = true;

    /// <summary>The shader's name when one is known by it, else null.</summary>
    public static string? Find(string name)
    {
        for (int i = 0; i < Names.Length; i++)
        {
            if (Names[i] == name)
                return Names[i];
        }
        return null;
    }

    public static bool IsPostEffect(string name) => name.StartsWith("PostEffect/", System.StringComparison.Ordinal);
}
