/*
 * Holds one OpenGL texture name and fills it from a Texture2D's pixels as 8-bit RGBA. Upload makes
 * the name on first use, then replaces the picture and its sampling settings under that same name;
 * Free deletes it and returns Id to 0, so a later Upload starts with a new one.
 */
using Engine.Rendering;

namespace Engine.Desktop.Gpu;

/// <summary>A texture's pixels on the GPU.</summary>
internal sealed unsafe class GpuTexture
{
    public uint Id;
    /// <summary>
    /// The source's version at the last upload; -1 until the first.
    /// </summary>
    public int Version = -1;

    public void Upload(Texture2D t)
    {
        if (Id == 0)
        {
            uint id;
            Gl.GenTextures(1, &id);
            Id = id;
        }
        Gl.BindTexture(GlConst.Texture2D, Id);
        Gl.PixelStorei(GlConst.UnpackAlignment, 1);
        fixed (byte* p = t.Pixels)
            Gl.TexImage2D(
                GlConst.Texture2D,
                0,
                (int)GlConst.Rgba8,
                t.Width,
                t.Height,
                0,
                GlConst.Rgba,
                GlConst.UnsignedByte,
                p
            );
        bool mips = t.Mipmaps && t.Filter is TextureFilter.Trilinear or TextureFilter.NearestMipmap;
        if (mips)
            Gl.GenerateMipmap(GlConst.Texture2D);
        int mag = (int)(t.Filter == TextureFilter.Point ? GlConst.Nearest : GlConst.Linear);
        // NearestMipmap takes the nearest level and Trilinear blends two. Without mipmaps the
        // filter must not name a mipmap mode, or the texture would be incomplete, so it equals the
        // magnifying one.
        int min =
            !mips ? mag
            : t.Filter == TextureFilter.NearestMipmap ? (int)GlConst.LinearMipmapNearest
            : (int)GlConst.LinearMipmapLinear;
        int wrap = (int)(t.Wrap == TextureWrap.Repeat ? GlConst.Repeat : GlConst.ClampToEdge);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMagFilter, mag);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureMinFilter, min);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureWrapS, wrap);
        Gl.TexParameteri(GlConst.Texture2D, GlConst.TextureWrapT, wrap);
        Version = t.Version;
    }

    public void Free()
    {
        if (Id == 0)
            return;
        uint id = Id;
        Gl.DeleteTextures(1, &id);
        Id = 0;
    }
}
