namespace Engine.Rendering;

/// <summary>
/// A full-screen effect on a camera's picture: a shader by name and the material holding its parameters. The
/// device binds the picture as "_MainTex" and passes the material's named values to uniforms of the same names.
/// </summary>
public sealed class PostEffect
{
    public PostEffect(string shaderName)
    {
        ShaderName = shaderName;
        Parameters = new Material(shaderName) { Shader = shaderName, Unlit = true };
    }

    public string ShaderName { get; }
    public Material Parameters { get; }
    public bool Enabled = true;
}
