namespace Engine.Rendering;

/// <summary>What a camera paints before drawing its view.</summary>
public enum CameraClear
{
    /// <summary>The sky gradient with its sun disc.</summary>
    Sky,

    /// <summary>The camera's background colour.</summary>
    Color,

    /// <summary>Keeps the colour of cameras drawn before it; only depth starts fresh.</summary>
    DepthOnly,

    /// <summary>Keeps colour and depth.</summary>
    Nothing,
}
