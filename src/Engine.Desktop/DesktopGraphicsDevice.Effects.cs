using System.Collections.Generic;
using Engine.Desktop.Gpu;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopGraphicsDevice
{
    /// <summary>Offscreen pictures by size, two each (effects read one and write the other).</summary>
    private readonly List<GpuTarget[]> _targets = new();
    private GpuTarget? _targetA;
    private GpuTarget? _targetB;

    /// <summary>The view's colour grade when its surfaces apply it as they are drawn, else null.</summary>
    private PostEffect? _surfaceGrade;

    /// <summary>Where the view lies in the window, for the vignette of a grade applied by its surfaces.</summary>
    private Vector4 _viewRect;

    private bool HasEffects(CameraFrame f)
    {
        if (!ShaderLibrary.SupportsPostEffects)
            return false;
        return f.AntiAliasing > 0 || CountEffects(f.Effects) > 0;
    }

    /// <summary>
    /// A colour grade that is a view's only effect is applied by every surface as it is drawn: that saves drawing
    /// the view offscreen and a full-screen pass, which on a rasteriser on the CPU costs as much as a third of the
    /// shading. Null when the view has other effects or edge smoothing (the grade then rides on the last pass).
    /// </summary>
    private PostEffect? SurfaceGrade(CameraFrame f)
    {
        if (!ShaderLibrary.SupportsPostEffects || f.AntiAliasing > 0 || CountEffects(f.Effects) != 1)
            return null;
        return LastGrade(f.Effects);
    }

    /// <summary>Gives a scene program the view's grade, or none.</summary>
    private void SetGrade(GpuProgram p, CameraFrame f)
    {
        GpuProgram.Set4(p[U.uViewRect], _viewRect);
        SetFloat(p, "_GradePivot", 0.5f);
        SetFloat(p, "_Vignette", _surfaceGrade != null ? 0.25f : 0f);
        if (_surfaceGrade != null)
            SetParameters(p, _surfaceGrade.Parameters);
        p.Set(U.uGrade, ColorGrade.Matrix(_surfaceGrade?.Parameters));
    }

    private int CountEffects(List<PostEffect>? effects)
    {
        if (effects == null)
            return 0;
        int n = 0;
        for (int i = 0; i < effects.Count; i++)
        {
            if (effects[i].Enabled && _effects.ContainsKey(effects[i].ShaderName))
                n++;
        }
        return n;
    }

    private GpuTarget SceneTarget(int w, int h)
    {
        GpuTarget[]? pair = null;
        for (int i = 0; i < _targets.Count; i++)
        {
            if (_targets[i][0].Width == w && _targets[i][0].Height == h)
                pair = _targets[i];
        }
        if (pair == null)
        {
            // A resize leaves old sizes behind: keep only a few.
            if (_targets.Count == 4)
            {
                _targets[0][0].Free();
                _targets[0][1].Free();
                _targets.RemoveAt(0);
            }
            pair = new[] { GpuTarget.Create(w, h, true), GpuTarget.Create(w, h, true) };
            _targets.Add(pair);
        }
        _targetA = pair[0];
        _targetB = pair[1];
        return _targetA;
    }

    private void FreeTargets()
    {
        for (int i = 0; i < _targets.Count; i++)
        {
            _targets[i][0].Free();
            _targets[i][1].Free();
        }
        _targets.Clear();
        _targetA = _targetB = null;
        FreeShadowMaps();
    }

    /// <summary>Runs the picture through the camera's effects (and edge smoothing) into its screen rectangle.</summary>
    private void ApplyEffects(CameraFrame f, int x, int y, int w, int h)
    {
        List<PostEffect>? effects = f.Effects;
        // A grade that comes last rides along with the edge smoothing.
        PostEffect? lastGrade = f.AntiAliasing > 0 ? LastGrade(effects) : null;
        int stages = CountEffects(effects) + (f.AntiAliasing > 0 ? 1 : 0) - (lastGrade != null ? 1 : 0);
        GpuTarget src = _targetA!;
        Gl.Disable(GlConst.DepthTest);
        Gl.Disable(GlConst.CullFace);
        Gl.Disable(GlConst.Blend);
        Gl.DepthMask(0);
        int stage = 0;
        for (int i = 0; effects != null && i < effects.Count; i++)
        {
            PostEffect e = effects[i];
            if (e == lastGrade || !e.Enabled || !_effects.TryGetValue(e.ShaderName, out GpuProgram? p))
                continue;
            src = Stage(p, e, f, src, ++stage == stages, x, y, w, h);
        }
        if (f.AntiAliasing > 0)
            Stage(lastGrade != null ? _gradedAntialias : _antialias, lastGrade, f, src, true, x, y, w, h);
        Gl.DepthMask(1);
        Gl.Enable(GlConst.DepthTest);
    }

    /// <summary>The last enabled effect when it is the colour grade, else null.</summary>
    private PostEffect? LastGrade(List<PostEffect>? effects)
    {
        for (int i = effects == null ? -1 : effects.Count - 1; i >= 0; i--)
        {
            PostEffect e = effects![i];
            if (!e.Enabled || !_effects.ContainsKey(e.ShaderName))
                continue;
            return e.ShaderName == ShaderLibrary.ColorGrade ? e : null;
        }
        return null;
    }

    private GpuTarget Stage(
        GpuProgram p,
        PostEffect? e,
        CameraFrame f,
        GpuTarget src,
        bool last,
        int x,
        int y,
        int w,
        int h
    )
    {
        GpuTarget dst = src == _targetA ? _targetB! : _targetA!;
        if (last)
        {
            Gl.BindFramebuffer(GlConst.Framebuffer, 0);
            Gl.Viewport(x, y, w, h);
        }
        else
        {
            Gl.BindFramebuffer(GlConst.Framebuffer, dst.Fbo);
            Gl.Viewport(0, 0, w, h);
        }
        p.Use();
        BindTexture(0, src.Color);
        GpuProgram.Set4(p[U._ScreenResolution], new Vector4(w, h, 0f, 0f));
        SetEffectDefaults(p, f);
        if (e != null)
            SetParameters(p, e.Parameters);
        p.Set(U.uGrade, ColorGrade.Matrix(e?.Parameters));
        DrawFullscreen();
        return dst;
    }

    private static void SetEffectDefaults(GpuProgram p, CameraFrame f)
    {
        SetFloat(p, "_GradePivot", 0.5f);
        SetFloat(p, "_Vignette", 0.25f);
        GpuProgram.Set4(p.Location("_Color"), new Vector4(0.12f, 0.45f, 0.55f, 1f));
        SetFloat(p, "_Strength", 1f);
        SetFloat(p, "_TimeX", f.Time);
        SetFloat(p, "_Distortion", 2f);
    }

    private static void SetFloat(GpuProgram p, string name, float v)
    {
        int l = p.Location(name);
        if (l >= 0)
            Gl.Uniform1f(l, v);
    }

    /// <summary>Every named value of the material goes to the uniform of the same name, where there is one.</summary>
    private void SetParameters(GpuProgram p, Material m)
    {
        var floats = m.EnumerateFloats();
        while (floats.MoveNext())
            SetFloat(p, floats.Current.Key, floats.Current.Value);
        var colors = m.EnumerateColors();
        while (colors.MoveNext())
        {
            Color c = colors.Current.Value;
            GpuProgram.Set4(p.Location(colors.Current.Key), new Vector4(c.R, c.G, c.B, c.A));
        }
        var vectors = m.EnumerateVectors();
        while (vectors.MoveNext())
            GpuProgram.Set4(p.Location(vectors.Current.Key), vectors.Current.Value);
        var textures = m.EnumerateTextures();
        uint unit = 2;
        while (textures.MoveNext() && unit < 8)
        {
            int l = p.Location(textures.Current.Key);
            if (l < 0)
                continue;
            BindTexture(unit, TextureFor(textures.Current.Value));
            Gl.Uniform1i(l, (int)unit++);
        }
        Gl.ActiveTexture(GlConst.Texture0);
    }
}
