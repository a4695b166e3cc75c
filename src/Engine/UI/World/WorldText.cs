using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI.Text;

namespace Engine.UI.World;

/// <summary>
/// Text drawn in the world as a flat mesh (signs, floating numbers), from the interface's font atlases. It lies in
/// the object's x-y plane and reads correctly to a viewer looking along the object's forward axis, or it turns to
/// face each camera. The mesh is rebuilt only when the text or its settings change.
/// </summary>
public sealed class WorldText : Component
{
    private static readonly Dictionary<Texture2D, Material> Materials = new();
    private readonly TextLayout _layout = new();
    private readonly List<Texture2D> _pages = new();
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int> _indices = new();
    private string _text = "";
    private bool _dirty = true;
    private Font? _font;
    private float _height = 0.5f;
    private int _pixelSize = 64;
    private HorizontalAlign _horizontal = HorizontalAlign.Center;
    private VerticalAlign _vertical = VerticalAlign.Middle;
    private float _maxWidth;
    private Color _color = Color.White;

    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    /// <summary>The font; the default interface font when null.</summary>
    public Font? Font
    {
        get => _font;
        set
        {
            _font = value;
            _dirty = true;
        }
    }

    /// <summary>Metres from the top of a capital to the bottom of a descender (the em height).</summary>
    public float Height
    {
        get => _height;
        set => Change(ref _height, value);
    }

    /// <summary>Pixels per em the glyphs are rasterised at; higher is sharper up close.</summary>
    public int PixelSize
    {
        get => _pixelSize;
        set
        {
            _pixelSize = System.Math.Clamp(value, 8, 256);
            _dirty = true;
        }
    }

    /// <summary>Where the object's origin lies across the text: its left end, middle or right end.</summary>
    public HorizontalAlign Horizontal
    {
        get => _horizontal;
        set => Change(ref _horizontal, value);
    }

    public VerticalAlign Vertical
    {
        get => _vertical;
        set => Change(ref _vertical, value);
    }

    /// <summary>Wraps at this many metres; 0 keeps each line whole.</summary>
    public float MaxWidth
    {
        get => _maxWidth;
        set => Change(ref _maxWidth, value);
    }

    public Color Color
    {
        get => _color;
        set => Change(ref _color, value);
    }

    /// <summary>Turns to face each camera instead of keeping the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The mesh as last built (null before the first build or while there is nothing to draw).</summary>
    public Mesh? Mesh { get; private set; }

    /// <summary>Size of the text block in metres, as last built.</summary>
    public Vector2 Size { get; private set; }

    protected override void OnEnable() => WorldTexts.Add(this);

    protected override void OnDisable() => WorldTexts.Remove(this);

    internal void Contribute(in RenderView view, RenderQueue queue)
    {
        if ((view.LayerMask & (1 << SceneObject.Layer)) == 0)
            return;
        if (_dirty)
            Rebuild();
        if (Mesh == null)
            return;
        var t = Transform;
        Matrix4x4 world = FacesCamera ? Matrix4x4.TRS(t.Position, view.Rotation, t.LossyScale) : t.LocalToWorld;
        for (int i = 0; i < _pages.Count; i++)
        {
            queue.Submit(
                new DrawItem
                {
                    Mesh = Mesh,
                    SubMesh = i,
                    Material = MaterialFor(_pages[i]),
                    World = world,
                    Layer = SceneObject.Layer,
                    CastShadows = false,
                }
            );
        }
    }

    /// <summary>Builds the mesh now (it is otherwise built when first drawn after a change).</summary>
    public void Rebuild()
    {
        _dirty = false;
        Font? font = _font ?? Fonts.Default;
        if (font == null || _text.Length == 0 || _height <= 0f)
        {
            Mesh = null;
            Size = Vector2.Zero;
            return;
        }
        float metresPerPixel = _height / _pixelSize;
        var s = new TextSettings
        {
            Font = font,
            PixelSize = _pixelSize,
            Wrap = _maxWidth > 0f,
            Horizontal = _horizontal,
            Vertical = VerticalAlign.Bottom,
            LineSpacing = 1f,
        };
        float wrap = _maxWidth > 0f ? _maxWidth / metresPerPixel : float.PositiveInfinity;
        Vector2 px = _layout.Measure(_text, s, wrap);
        _layout.Build(_text, s, px.X, px.Y);
        Size = px * metresPerPixel;
        float ox = _horizontal switch
        {
            HorizontalAlign.Left => 0f,
            HorizontalAlign.Center => -px.X * 0.5f,
            _ => -px.X,
        };
        float oy = _vertical switch
        {
            VerticalAlign.Top => -px.Y,
            VerticalAlign.Middle => -px.Y * 0.5f,
            _ => 0f,
        };
        BuildMesh(ox, oy, metresPerPixel);
    }

    private void BuildMesh(float ox, float oy, float k)
    {
        _pages.Clear();
        var glyphs = _layout.Glyphs;
        for (int i = 0; i < glyphs.Count; i++)
        {
            if (!_pages.Contains(glyphs[i].Page))
                _pages.Add(glyphs[i].Page);
        }
        _positions.Clear();
        _uvs.Clear();
        _indices.Clear();
        var subs = new SubMesh[_pages.Count];
        for (int p = 0; p < _pages.Count; p++)
        {
            int start = _indices.Count;
            for (int i = 0; i < glyphs.Count; i++)
            {
                var g = glyphs[i];
                if (g.Page != _pages[p])
                    continue;
                int v = _positions.Count;
                float x0 = (g.X + ox) * k,
                    y0 = (g.Y + oy) * k;
                float x1 = x0 + g.Width * k,
                    y1 = y0 + g.Height * k;
                _positions.Add(new Vector3(x0, y0, 0f));
                _positions.Add(new Vector3(x1, y0, 0f));
                _positions.Add(new Vector3(x1, y1, 0f));
                _positions.Add(new Vector3(x0, y1, 0f));
                _uvs.Add(new Vector2(g.Uv.X, g.Uv.Y));
                _uvs.Add(new Vector2(g.Uv.XMax, g.Uv.Y));
                _uvs.Add(new Vector2(g.Uv.XMax, g.Uv.YMax));
                _uvs.Add(new Vector2(g.Uv.X, g.Uv.YMax));
                // The front faces -z, towards a viewer looking along +z.
                _indices.Add(v);
                _indices.Add(v + 2);
                _indices.Add(v + 1);
                _indices.Add(v);
                _indices.Add(v + 3);
                _indices.Add(v + 2);
            }
            subs[p] = new SubMesh(start, _indices.Count - start);
        }
        if (_positions.Count == 0)
        {
            Mesh = null;
            return;
        }
        var mesh = Mesh ?? new Mesh("World text " + SceneObject.Name) { Dynamic = true };
        mesh.Positions = _positions.ToArray();
        mesh.Uvs = _uvs.ToArray();
        var normals = new Vector3[_positions.Count];
        var colors = new Color[_positions.Count];
        for (int i = 0; i < normals.Length; i++)
        {
            normals[i] = Vector3.Back;
            colors[i] = _color;
        }
        mesh.Normals = normals;
        mesh.Colors = colors;
        mesh.Indices = _indices.ToArray();
        mesh.SubMeshes = subs;
        mesh.RecalculateBounds();
        mesh.MarkChanged();
        Mesh = mesh;
    }

    private static Material MaterialFor(Texture2D page)
    {
        if (!Materials.TryGetValue(page, out var m))
        {
            m = new Material("World text " + page.Name)
            {
                Texture = page,
                Blend = BlendMode.Transparent,
                Unlit = true,
                DepthWrite = false,
                ReceivesFog = true,
            };
            Materials[page] = m;
        }
        return m;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _dirty = true;
    }
}
