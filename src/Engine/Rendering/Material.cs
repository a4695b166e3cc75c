using System.Collections.Generic;
using System.Threading;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// How a surface looks: colour, texture, blending, lighting and named shader parameters. Materials are shared;
/// copy one with the copy constructor before changing it for a single object.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Color> _colors = new();
    private readonly Dictionary<string, Vector4> _vectors = new();
    private readonly Dictionary<string, Texture2D> _textures = new();

    private static int _nextId;

    public Material(string name) => Name = name;

    public Material(Material other)
    {
        Name = other.Name;
        Shader = other.Shader;
        Color = other.Color;
        Texture = other.Texture;
        TextureScale = other.TextureScale;
        _textureOffset = other._textureOffset;
        Emission = other.Emission;
        Smoothness = other.Smoothness;
        Blend = other.Blend;
        AlphaCutoff = other.AlphaCutoff;
        DoubleSided = other.DoubleSided;
        Unlit = other.Unlit;
        ReceivesFog = other.ReceivesFog;
        DepthWrite = other.DepthWrite;
        Queue = other.Queue;
        foreach (var kv in other._floats)
            _floats[kv.Key] = kv.Value;
        foreach (var kv in other._colors)
            _colors[kv.Key] = kv.Value;
        foreach (var kv in other._vectors)
            _vectors[kv.Key] = kv.Value;
        foreach (var kv in other._textures)
            _textures[kv.Key] = kv.Value;
    }

    public string Name { get; set; }

    /// <summary>The shader by name; "Lit" is the default surface, others are looked up by the device.</summary>
    public string Shader { get; set; } = "Lit";

    public Color Color { get; set; } = Color.White;
    public Texture2D? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Added to the scaled texture coordinates: moved every frame to scroll a texture along its surface.</summary>
    public Vector2 TextureOffset
    {
        get => _textureOffset;
        set
        {
            if (_textureOffset == value)
                return;
            _textureOffset = value;
            Version++;
        }
    }
    private Vector2 _textureOffset;

    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 matte to 1 glossy: the size and strength of the sun's highlight.</summary>
    public float Smoothness { get; set; } = 0.2f;

    public BlendMode Blend { get; set; } = BlendMode.Opaque;
    public float AlphaCutoff { get; set; } = 0.5f;
    public bool DoubleSided { get; set; }
    public bool Unlit { get; set; }
    public bool ReceivesFog { get; set; } = true;
    public bool DepthWrite { get; set; } = true;

    /// <summary>Draw order within a blend kind; higher draws later.</summary>
    public int Queue { get; set; }

    public int Version { get; private set; }

    /// <summary>A small number unique to this material, used to group draws that share it.</summary>
    public int Id { get; } = Interlocked.Increment(ref _nextId);

    public Dictionary<string, float>.Enumerator EnumerateFloats() => _floats.GetEnumerator();

    public Dictionary<string, Color>.Enumerator EnumerateColors() => _colors.GetEnumerator();

    public Dictionary<string, Vector4>.Enumerator EnumerateVectors() => _vectors.GetEnumerator();

    public Dictionary<string, Texture2D>.Enumerator EnumerateTextures() => _textures.GetEnumerator();

    public void SetFloat(string name, float v)
    {
        _floats[name] = v;
        Version++;
    }

    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var v) ? v : fallback;

    public bool HasFloat(string name) => _floats.ContainsKey(name);

    public void SetColor(string name, Color c)
    {
        _colors[name] = c;
        Version++;
    }

    public Color GetColor(string name, Color fallback) => _colors.TryGetValue(name, out var v) ? v : fallback;

    public void SetVector(string name, Vector4 v)
    {
        _vectors[name] = v;
        Version++;
    }

    public Vector4 GetVector(string name, Vector4 fallback) => _vectors.TryGetValue(name, out var v) ? v : fallback;

    public void SetTexture(string name, Texture2D t)
    {
        _textures[name] = t;
        Version++;
    }

    public Texture2D? GetTexture(string name) => _textures.TryGetValue(name, out var t) ? t : null;

    public bool IsTransparent => Blend is BlendMode.Transparent or BlendMode.Additive;

    public override string ToString() => "Material " + Name;
}
