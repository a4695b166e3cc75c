namespace Engine.Desktop.Gpu;

/// <summary>
/// An offscreen picture: a colour texture (optional) and a depth texture behind a framebuffer. A shadow map's depth
/// is compared in the sampler and filtered between texels, so one fetch gives a smoothed lit/shadowed answer.
/// </summary>
internal sealed unsafe class GpuTarget
{
    public uint Fbo;
    public uint Color;
    public uint Depth;
    public int Width;
    public int Height;

    public static GpuTarget Create(int width, int height, bool withColor, bool shadowMap = false)
    {
        var t = new GpuTarget { Width = width, Height = height };
        uint fbo;
        Gl.GenFramebuffers(1, &fbo);
        t.Fbo = fbo;
        Gl.BindFramebuffer(GlConst.Framebuffer, fbo);
        if (withColor)
        {
            // Effects read the picture pixel for pixel: no filtering needed.
            t.Color = Texture(width, height, GlConst.Rgba8, GlConst.Rgba, GlConst.UnsignedByte, GlConst.Nearest);
            Gl.FramebufferTexture2D(GlConst.Framebuffer, GlConst.ColorAttachment0, GlConst.Texture2D, t.Color, 0);
        }
        else
        {
            Gl.DrawBuffer(GlConst.None);
            Gl.ReadBuffer(GlConst.None);
        }
        t.Depth = Texture(
            width,
            height,
            GlConst.DepthComponent24,
            GlConst.DepthComponent,
            GlConst.UnsignedInt,
            shadowMap ? GlConst.Linear : GlConst.Nearest
        );
        if (shadowMap)
            CompareDepth();
        Gl.FramebufferTexture2D(GlConst.Framebuffer, GlConst.DepthAttachment, GlConst.Texture2D, t.Depth, 0);
        uint status = Gl.CheckFramebufferStatus(GlConst.Framebuffer);
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
        if (status != GlConst.FramebufferComplete)
            throw new GpuException(
                "An offscreen target of " + width + "x" + height + " is incomplete (" + status + ")."
            );
        return t;
    }

    /// <summary>Makes the bound depth texture answer "lit" (1) where the looked-up depth is at or beyond the given one.</summary>
    public static void CompareDepth()
    {
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureCompareMode, (int)GlConst.CompareRefToTexture);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureCompareFunc, (int)GlConst.LessEqual);
    }

    /// <summary>A one-texel shadow map that lights everything, bound while a view has no shadows.</summary>
    public static uint NoShadow()
    {
        uint id = Texture(1, 1, GlConst.DepthComponent24, GlConst.DepthComponent, GlConst.UnsignedInt, GlConst.Linear);
        uint far = 0xFFFFFFFF;
        Gl.TexImage2D(
            GlConst.Texture2D,
            0,
            (int)GlConst.DepthComponent24,
            1,
            1,
            0,
            GlConst.DepthComponent,
            GlConst.UnsignedInt,
            &far
        );
        CompareDepth();
        return id;
    }

    private static uint Texture(int w, int h, uint internalFormat, uint format, uint type, uint filter)
    {
        uint id;
        Gl.GenTextures(1, &id);
        Gl.BindTexture(GlConst.Texture2D, id);
        Gl.TexImage2D(GlConst.Texture2D, 0, (int)internalFormat, w, h, 0, format, type, null);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMagFilter, (int)filter);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMinFilter, (int)filter);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureWrapS, (int)GlConst.ClampToEdge);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureWrapT, (int)GlConst.ClampToEdge);
        return id;
    }

    public void Free()
    {
        uint fbo = Fbo,
            c = Color,
            d = Depth;
        Gl.DeleteFramebuffers(1, &fbo);
        if (c != 0)
            Gl.DeleteTextures(1, &c);
        Gl.DeleteTextures(1, &d);
    }
}
