/*
 * Gives the renderer its OpenGL calls as static methods over function pointers held in static
 * fields. Load fills the fields through Read, and the methods then hand their arguments to the
 * matching pointer. The window must exist first, because the window library fills its table when
 * it makes the context: DesktopHost opens the window, calls Load, and only then asks for the
 * version through GetIntegerv and GetString. The calls act on the context current on the calling
 * thread, and OpenGL's own errors show up only through GetError. The four query functions are
 * optional and stand behind HasQueries.
 */
using System;
using System.Runtime.InteropServices;

namespace Engine.Desktop.Gpu;

/// <summary>
/// The OpenGL entry points the device calls, read from the function table the window library fills when it makes
/// its context (each table entry is an exported pointer variable named glad_gl + the function's name).
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The fields are null until Load sets them, so a call made earlier jumps through a null
    /// pointer. A signature stands both here and in the cast in Load, and the two must agree with
    /// the C function: a wrong width or order of parameters compiles if both are changed, then
    /// corrupts the call.
    /// </summary>
    private static delegate* unmanaged<int, int, int, int, void> _Viewport;
    private static delegate* unmanaged<int, int, int, int, void> _Scissor;
    private static delegate* unmanaged<uint, void> _Enable;
    private static delegate* unmanaged<uint, void> _Disable;
    private static delegate* unmanaged<uint, void> _Clear;
    private static delegate* unmanaged<float, float, float, float, void> _ClearColor;
    private static delegate* unmanaged<double, void> _ClearDepth;
    /// <summary>
    /// OpenGL's boolean is one byte, so flags are passed as byte, 0 or 1, rather than as a C# bool.
    /// </summary>
    private static delegate* unmanaged<byte, void> _DepthMask;
    private static delegate* unmanaged<uint, void> _DepthFunc;
    private static delegate* unmanaged<double, double, void> _DepthRange;
    private static delegate* unmanaged<byte, byte, byte, byte, void> _ColorMask;
    private static delegate* unmanaged<uint, uint, void> _BlendFunc;
    private static delegate* unmanaged<uint, uint, uint, uint, void> _BlendFuncSeparate;
    private static delegate* unmanaged<uint, void> _CullFace;
    private static delegate* unmanaged<uint, void> _FrontFace;
    private static delegate* unmanaged<float, float, void> _PolygonOffset;
    private static delegate* unmanaged<int, uint*, void> _GenVertexArrays;
    private static delegate* unmanaged<uint, void> _BindVertexArray;
    private static delegate* unmanaged<int, uint*, void> _DeleteVertexArrays;
    private static delegate* unmanaged<int, uint*, void> _GenBuffers;
    private static delegate* unmanaged<uint, uint, void> _BindBuffer;
    /// <summary>
    /// Sizes and offsets of buffers are pointer-sized in OpenGL, hence nint; an int here would not
    /// match the C signature on a 64-bit system.
    /// </summary>
    private static delegate* unmanaged<uint, nint, void*, uint, void> _BufferData;
    private static delegate* unmanaged<uint, nint, nint, void*, void> _BufferSubData;
    private static delegate* unmanaged<int, uint*, void> _DeleteBuffers;
    /// <summary>
    /// The last parameter is a pointer in the C signature, but with a buffer bound it carries a
    /// byte offset, so it is declared as nint and callers need no cast.
    /// </summary>
    private static delegate* unmanaged<uint, int, uint, byte, int, nint, void> _VertexAttribPointer;
    private static delegate* unmanaged<uint, void> _EnableVertexAttribArray;
    private static delegate* unmanaged<uint, void> _DisableVertexAttribArray;
    private static delegate* unmanaged<uint, uint, void> _VertexAttribDivisor;
    private static delegate* unmanaged<uint, float, float, float, float, void> _VertexAttrib4f;
    private static delegate* unmanaged<uint, int, uint, nint, void> _DrawElements;
    private static delegate* unmanaged<uint, int, uint, nint, int, void> _DrawElementsInstanced;
    private static delegate* unmanaged<uint, int, int, void> _DrawArrays;
    private static delegate* unmanaged<uint, uint> _CreateShader;
    private static delegate* unmanaged<uint, int, byte**, int*, void> _ShaderSource;
    private static delegate* unmanaged<uint, void> _CompileShader;
    private static delegate* unmanaged<uint, uint, int*, void> _GetShaderiv;
    private static delegate* unmanaged<uint, int, int*, byte*, void> _GetShaderInfoLog;
    private static delegate* unmanaged<uint, void> _DeleteShader;
    private static delegate* unmanaged<uint> _CreateProgram;
    private static delegate* unmanaged<uint, uint, void> _AttachShader;
    private static delegate* unmanaged<uint, void> _LinkProgram;
    private static delegate* unmanaged<uint, uint, int*, void> _GetProgramiv;
    private static delegate* unmanaged<uint, int, int*, byte*, void> _GetProgramInfoLog;
    private static delegate* unmanaged<uint, void> _UseProgram;
    private static delegate* unmanaged<uint, byte*, int> _GetUniformLocation;
    private static delegate* unmanaged<int, int, void> _Uniform1i;
    private static delegate* unmanaged<int, float, void> _Uniform1f;
    private static delegate* unmanaged<int, float, float, void> _Uniform2f;
    private static delegate* unmanaged<int, float, float, float, void> _Uniform3f;
    private static delegate* unmanaged<int, float, float, float, float, void> _Uniform4f;
    private static delegate* unmanaged<int, int, float*, void> _Uniform4fv;
    private static delegate* unmanaged<int, int, byte, float*, void> _UniformMatrix4fv;
    private static delegate* unmanaged<int, uint*, void> _GenTextures;
    private static delegate* unmanaged<uint, uint, void> _BindTexture;
    private static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> _TexImage2D;
    private static delegate* unmanaged<uint, uint, int, void> _TexParameteri;
    private static delegate* unmanaged<uint, void> _GenerateMipmap;
    private static delegate* unmanaged<uint, void> _ActiveTexture;
    private static delegate* unmanaged<int, uint*, void> _DeleteTextures;
    private static delegate* unmanaged<int, uint*, void> _GenFramebuffers;
    private static delegate* unmanaged<uint, uint, void> _BindFramebuffer;
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> _BlitFramebuffer;
    private static delegate* unmanaged<uint, uint, uint, uint, int, void> _FramebufferTexture2D;
    private static delegate* unmanaged<uint, uint> _CheckFramebufferStatus;
    private static delegate* unmanaged<int, uint*, void> _DeleteFramebuffers;
    private static delegate* unmanaged<uint, void> _DrawBuffer;
    private static delegate* unmanaged<uint, void> _ReadBuffer;
    private static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> _ReadPixels;
    private static delegate* unmanaged<uint, byte*> _GetString;
    private static delegate* unmanaged<uint, int*, void> _GetIntegerv;
    private static delegate* unmanaged<uint, int, void> _PixelStorei;
    private static delegate* unmanaged<void> _Finish;
    private static delegate* unmanaged<uint> _GetError;
    /// <summary>
    /// These four stay null when the library lacks any one of them; Load sets them together or not
    /// at all.
    /// </summary>
    private static delegate* unmanaged<int, uint*, void> _GenQueries;
    private static delegate* unmanaged<uint, uint, void> _BeginQuery;
    private static delegate* unmanaged<uint, void> _EndQuery;
    private static delegate* unmanaged<uint, uint, uint*, void> _GetQueryObjectuiv;

    /// <summary>
    /// The rectangle is in pixels with its origin at the lower left of the framebuffer. It is
    /// context state, not framebuffer state, so after binding a target of another size it must be
    /// set again.
    /// </summary>
    public static void Viewport(int x, int y, int w, int h)
    {
        _Viewport(x, y, w, h);
    }

    /// <summary>
    /// Has an effect only while the scissor test is enabled, and then it cuts clears and blits as
    /// well as draws. A rectangle left over from an earlier pass would leave part of a target
    /// uncleared.
    /// </summary>
    public static void Scissor(int x, int y, int w, int h)
    {
        _Scissor(x, y, w, h);
    }

    /// <summary>
    /// The switch stays on across draws, programs and framebuffers until Disable is called with the
    /// same value.
    /// </summary>
    public static void Enable(uint cap)
    {
        _Enable(cap);
    }

    public static void Disable(uint cap)
    {
        _Disable(cap);
    }

    /// <summary>
    /// Clears the buffers named in the mask on the bound draw framebuffer, using the values last
    /// set by ClearColor and ClearDepth. The write masks apply: with DepthMask(0) in force the
    /// depth buffer keeps its old content.
    /// </summary>
    public static void Clear(uint mask)
    {
        _Clear(mask);
    }

    /// <summary>
    /// Only stores the colour for later Clear calls; nothing is drawn here.
    /// </summary>
    public static void ClearColor(float r, float g, float b, float a)
    {
        _ClearColor(r, g, b, a);
    }

    /// <summary>
    /// Stores the depth a later Clear writes, clamped to 0..1 for the usual fixed-point depth
    /// buffers.
    /// </summary>
    public static void ClearDepth(double d)
    {
        _ClearDepth(d);
    }

    /// <summary>
    /// 0 stops depth writes while the depth test itself goes on, which is how see-through surfaces
    /// can be hidden by solid ones without hiding each other.
    /// </summary>
    public static void DepthMask(byte flag)
    {
        _DepthMask(flag);
    }

    /// <summary>
    /// Maps clip-space depth -1..1 onto near..far in the depth buffer. With near 0 and far 0.5, a
    /// depth of 0 is stored as 0.25, so what is drawn stays in the front half of the range.
    /// </summary>
    public static void DepthRange(double near, double far)
    {
        _DepthRange(near, far);
    }

    /// <summary>
    /// The comparison counts only while the depth test is enabled; with the test off, depth is not
    /// written either, whatever DepthMask says.
    /// </summary>
    public static void DepthFunc(uint func)
    {
        _DepthFunc(func);
    }

    /// <summary>
    /// A channel given 0 keeps its old value in draws and in Clear alike, so the mask has to be
    /// opened again before a full colour clear.
    /// </summary>
    public static void ColorMask(byte r, byte g, byte b, byte a)
    {
        _ColorMask(r, g, b, a);
    }

    /// <summary>
    /// Sets one pair of factors for colour and alpha together, overwriting what BlendFuncSeparate
    /// set; of the two calls the later one wins.
    /// </summary>
    public static void BlendFunc(uint src, uint dst)
    {
        _BlendFunc(src, dst);
    }

    /// <summary>
    /// Takes separate factors for colour and for alpha, for targets whose alpha is used later and
    /// must not be blended like the colour.
    /// </summary>
    public static void BlendFuncSeparate(uint srcRgb, uint dstRgb, uint srcA, uint dstA)
    {
        _BlendFuncSeparate(srcRgb, dstRgb, srcA, dstA);
    }

    /// <summary>
    /// Names the side to drop, and works only while culling is enabled. Which side is the front
    /// comes from FrontFace and the winding of the triangle on screen, so a mirroring transform
    /// swaps the sides.
    /// </summary>
    public static void CullFace(uint mode)
    {
        _CullFace(mode);
    }

    public static void FrontFace(uint mode)
    {
        _FrontFace(mode);
    }

    /// <summary>
    /// Shifts depth by factor times the polygon's slope plus units times the smallest depth step.
    /// With factor 1 and units 2, a polygon facing the camera has slope 0 and moves by two steps.
    /// It needs the matching polygon offset switch enabled.
    /// </summary>
    public static void PolygonOffset(float factor, float units)
    {
        _PolygonOffset(factor, units);
    }

    /// <summary>
    /// Writes n new names to ids, which must have room for them. The caller owns the names until it
    /// passes them to DeleteVertexArrays.
    /// </summary>
    public static void GenVertexArrays(int n, uint* ids)
    {
        _GenVertexArrays(n, ids);
    }

    /// <summary>
    /// The bound vertex array records attribute pointers, their on/off switches, divisors and the
    /// index buffer binding. A core context refuses to draw with id 0 bound.
    /// </summary>
    public static void BindVertexArray(uint id)
    {
        _BindVertexArray(id);
    }

    public static void DeleteVertexArrays(int n, uint* ids)
    {
        _DeleteVertexArrays(n, ids);
    }

    /// <summary>
    /// Reserves names only; a buffer has no storage until it is bound and given some by BufferData.
    /// </summary>
    public static void GenBuffers(int n, uint* ids)
    {
        _GenBuffers(n, ids);
    }

    /// <summary>
    /// Binding to the index buffer target changes the vertex array bound at that moment, so binding
    /// an index buffer with the wrong vertex array active alters that array. The vertex buffer
    /// target is plain context state.
    /// </summary>
    public static void BindBuffer(uint target, uint id)
    {
        _BindBuffer(target, id);
    }

    /// <summary>
    /// Size is in bytes: 100 vertices of 12 bytes need 1200. The call replaces the old storage of
    /// the bound buffer and copies data before it returns, so the memory need only stay pinned
    /// during the call. A null data pointer reserves storage with undefined content.
    /// </summary>
    public static void BufferData(uint target, nint size, void* data, uint usage)
    {
        _BufferData(target, size, data, usage);
    }

    /// <summary>
    /// Overwrites part of existing storage and cannot grow it. In a buffer of 96 bytes, offset 64
    /// with size 32 just fits; one byte more is an OpenGL error and nothing is copied.
    /// </summary>
    public static void BufferSubData(uint target, nint offset, nint size, void* data)
    {
        _BufferSubData(target, offset, size, data);
    }

    /// <summary>
    /// Names that are 0 are ignored, and a deleted buffer that is bound in the current context is
    /// unbound.
    /// </summary>
    public static void DeleteBuffers(int n, uint* ids)
    {
        _DeleteBuffers(n, ids);
    }

    /// <summary>
    /// Remembers the buffer bound to the vertex buffer target at the time of this call, so that
    /// buffer must be bound first. Stride and offset are bytes: with stride 32 and offset 12,
    /// vertex 2 is read at 2 * 32 + 12 = 76. A stride of 0 means the values are tightly packed.
    /// </summary>
    public static void VertexAttribPointer(uint index, int size, uint type, byte normalized, int stride, nint offset)
    {
        _VertexAttribPointer(index, size, type, normalized, stride, offset);
    }

    /// <summary>
    /// Attributes start switched off in a new vertex array; without this call the pointer is stored
    /// but the shader gets the constant value of VertexAttrib4f.
    /// </summary>
    public static void EnableVertexAttribArray(uint index)
    {
        _EnableVertexAttribArray(index);
    }

    public static void DisableVertexAttribArray(uint index)
    {
        _DisableVertexAttribArray(index);
    }

    /// <summary>
    /// 0 advances the attribute once per vertex, 1 once per instance. With 2, instances 0 and 1
    /// share element 0 and instances 2 and 3 share element 1.
    /// </summary>
    public static void VertexAttribDivisor(uint index, uint divisor)
    {
        _VertexAttribDivisor(index, divisor);
    }

    /// <summary>
    /// Sets the constant a shader reads for an attribute whose array is off. It belongs to the
    /// context and not to the vertex array, so it carries over to later draws with other meshes.
    /// </summary>
    public static void VertexAttrib4f(uint index, float x, float y, float z, float w)
    {
        _VertexAttrib4f(index, x, y, z, w);
    }

    /// <summary>
    /// Count is the number of indices, not triangles, and offset is in bytes into the index buffer
    /// of the bound vertex array. Starting at index 6 with 16-bit indices means an offset of 12.
    /// </summary>
    public static void DrawElements(uint mode, int count, uint type, nint offset)
    {
        _DrawElements(mode, count, type, offset);
    }

    /// <summary>
    /// Draws the same index range instances times in one call; attributes with a divisor other than
    /// 0 are what tells the copies apart.
    /// </summary>
    public static void DrawElementsInstanced(uint mode, int count, uint type, nint offset, int instances)
    {
        _DrawElementsInstanced(mode, count, type, offset, instances);
    }

    /// <summary>
    /// Uses no index buffer: it takes count vertices in order, beginning at vertex first.
    /// </summary>
    public static void DrawArrays(uint mode, int first, int count)
    {
        _DrawArrays(mode, first, count);
    }

    /// <summary>
    /// Returns 0 when the shader object cannot be made; any other value is a name to be released
    /// with DeleteShader.
    /// </summary>
    public static uint CreateShader(uint type)
    {
        return _CreateShader(type);
    }

    /// <summary>
    /// OpenGL copies the text, so the strings may be freed after the call. Lengths holds the byte
    /// count of each string; a null lengths pointer means the strings end with a zero byte.
    /// </summary>
    public static void ShaderSource(uint shader, int count, byte** text, int* lengths)
    {
        _ShaderSource(shader, count, text, lengths);
    }

    /// <summary>
    /// Returns nothing about success: a bad shader is noticed only by asking GetShaderiv for the
    /// compile status, and its messages come from GetShaderInfoLog.
    /// </summary>
    public static void CompileShader(uint shader)
    {
        _CompileShader(shader);
    }

    public static void GetShaderiv(uint shader, uint name, int* value)
    {
        _GetShaderiv(shader, name, value);
    }

    /// <summary>
    /// Max counts the closing zero byte, while the value written to length does not. A log longer
    /// than max is cut off.
    /// </summary>
    public static void GetShaderInfoLog(uint shader, int max, int* length, byte* log)
    {
        _GetShaderInfoLog(shader, max, length, log);
    }

    /// <summary>
    /// A shader still attached to a program is only marked and goes away once it is detached or the
    /// program is deleted, so it may be deleted right after linking.
    /// </summary>
    public static void DeleteShader(uint shader)
    {
        _DeleteShader(shader);
    }

    public static uint CreateProgram()
    {
        return _CreateProgram();
    }

    public static void AttachShader(uint program, uint shader)
    {
        _AttachShader(program, shader);
    }

    /// <summary>
    /// Needs the shaders attached and compiled. Linking sets uniforms back to their initial values
    /// and may move their locations, so both must be fetched or set again after a relink. Success
    /// is read through GetProgramiv.
    /// </summary>
    public static void LinkProgram(uint program)
    {
        _LinkProgram(program);
    }

    public static void GetProgramiv(uint program, uint name, int* value)
    {
        _GetProgramiv(program, name, value);
    }

    public static void GetProgramInfoLog(uint program, int max, int* length, byte* log)
    {
        _GetProgramInfoLog(program, max, length, log);
    }

    /// <summary>
    /// The uniform setters below write to the program in use, so this must come before them. The
    /// values stay with the program when another one is used.
    /// </summary>
    public static void UseProgram(uint program)
    {
        _UseProgram(program);
    }

    /// <summary>
    /// Name must be a zero-terminated byte string. The result is -1 for a name the linked program
    /// does not use, including a uniform the shader compiler removed; the setters silently ignore
    /// -1, so callers need no test.
    /// </summary>
    public static int GetUniformLocation(uint program, byte* name)
    {
        return _GetUniformLocation(program, name);
    }

    /// <summary>
    /// Also sets samplers, and then v is the index of the texture unit: 3 for the fourth unit, not
    /// the constant that ActiveTexture takes.
    /// </summary>
    public static void Uniform1i(int loc, int v)
    {
        _Uniform1i(loc, v);
    }

    public static void Uniform1f(int loc, float v)
    {
        _Uniform1f(loc, v);
    }

    public static void Uniform2f(int loc, float x, float y)
    {
        _Uniform2f(loc, x, y);
    }

    public static void Uniform3f(int loc, float x, float y, float z)
    {
        _Uniform3f(loc, x, y, z);
    }

    public static void Uniform4f(int loc, float x, float y, float z, float w)
    {
        _Uniform4f(loc, x, y, z, w);
    }

    /// <summary>
    /// Count is in vectors of four, not in floats: a count of 8 reads 32 floats from v. An array
    /// longer than the uniform is cut to its size.
    /// </summary>
    public static void Uniform4fv(int loc, int count, float* v)
    {
        _Uniform4fv(loc, count, v);
    }

    /// <summary>
    /// Reads 16 floats for each matrix. With transpose 0 they are taken column by column, so the
    /// translation of a usual transform sits in elements 12 to 14.
    /// </summary>
    public static void UniformMatrix4fv(int loc, int count, byte transpose, float* v)
    {
        _UniformMatrix4fv(loc, count, transpose, v);
    }

    public static void GenTextures(int n, uint* ids)
    {
        _GenTextures(n, ids);
    }

    /// <summary>
    /// Binds to the unit last chosen by ActiveTexture, so the unit must be chosen first. A
    /// texture's first binding fixes its kind, and binding it to another target later is an error.
    /// </summary>
    public static void BindTexture(uint target, uint id)
    {
        _BindTexture(target, id);
    }

    /// <summary>
    /// Gives the bound texture storage for one mip level, replacing what that level had. A null
    /// data pointer leaves the pixels undefined, as suits a render target. Rows are read bottom
    /// first and with the unpack alignment set by PixelStorei; border must be 0.
    /// </summary>
    public static void TexImage2D(
        uint target,
        int level,
        int internalFormat,
        int w,
        int h,
        int border,
        uint format,
        uint type,
        void* data
    )
    {
        _TexImage2D(target, level, internalFormat, w, h, border, format, type, data);
    }

    /// <summary>
    /// The setting is kept in the bound texture, not in the unit. The default minifying filter
    /// expects mip levels, so a texture with only level 0 samples as incomplete until that filter
    /// is changed.
    /// </summary>
    public static void TexParameteri(uint target, uint name, int value)
    {
        _TexParameteri(target, name, value);
    }

    /// <summary>
    /// Builds the smaller levels from the base level as it is now, so it must be called again when
    /// that image changes. A 256 x 64 texture gets levels down to 1 x 1, nine in all.
    /// </summary>
    public static void GenerateMipmap(uint target)
    {
        _GenerateMipmap(target);
    }

    /// <summary>
    /// Takes the constant of the first unit plus an index, and stays in force for the later texture
    /// calls, which all work on this unit.
    /// </summary>
    public static void ActiveTexture(uint unit)
    {
        _ActiveTexture(unit);
    }

    /// <summary>
    /// Deleted textures are unbound from the units of the current context; 0 and unknown names are
    /// ignored.
    /// </summary>
    public static void DeleteTextures(int n, uint* ids)
    {
        _DeleteTextures(n, ids);
    }

    public static void GenFramebuffers(int n, uint* ids)
    {
        _GenFramebuffers(n, ids);
    }

    /// <summary>
    /// Id 0 is the window's own framebuffer. The general target sets both the draw and the read
    /// side; the separate targets set one each, as BlitFramebuffer needs.
    /// </summary>
    public static void BindFramebuffer(uint target, uint id)
    {
        _BindFramebuffer(target, id);
    }

    /// <summary>
    /// Copies from the read framebuffer to the draw framebuffer. The first four numbers are
    /// opposite corners of the source, the next four of the destination, so swapped corners mirror
    /// the picture: dy0 = 720 with dy1 = 0 turns it upside down. Depth can be copied only with the
    /// nearest filter.
    /// </summary>
    public static void BlitFramebuffer(
        int x0,
        int y0,
        int x1,
        int y1,
        int dx0,
        int dy0,
        int dx1,
        int dy1,
        uint mask,
        uint filter
    )
    {
        _BlitFramebuffer(x0, y0, x1, y1, dx0, dy0, dx1, dy1, mask, filter);
    }

    /// <summary>
    /// Attaches one mip level of a texture to the bound framebuffer, or detaches what is there when
    /// tex is 0. Sampling the same level while drawing into it gives undefined results.
    /// </summary>
    public static void FramebufferTexture2D(uint target, uint attachment, uint texTarget, uint tex, int level)
    {
        _FramebufferTexture2D(target, attachment, texTarget, tex, level);
    }

    /// <summary>
    /// Worth asking after the attachments are set, since drawing to an incomplete framebuffer only
    /// raises an OpenGL error and leaves no picture.
    /// </summary>
    public static uint CheckFramebufferStatus(uint target)
    {
        return _CheckFramebufferStatus(target);
    }

    public static void DeleteFramebuffers(int n, uint* ids)
    {
        _DeleteFramebuffers(n, ids);
    }

    /// <summary>
    /// The choice is stored with the bound framebuffer. A depth-only target takes the constant for
    /// none, as it has no colour to write.
    /// </summary>
    public static void DrawBuffer(uint mode)
    {
        _DrawBuffer(mode);
    }

    /// <summary>
    /// Chooses the colour buffer that ReadPixels and BlitFramebuffer take from; it is stored with
    /// the bound read framebuffer.
    /// </summary>
    public static void ReadBuffer(uint mode)
    {
        _ReadBuffer(mode);
    }

    /// <summary>
    /// Writes rows bottom first, so an image file that starts at the top needs them reversed. Data
    /// must hold h rows, each padded to the pack alignment. The call waits until the drawing before
    /// it is done.
    /// </summary>
    public static void ReadPixels(int x, int y, int w, int h, uint format, uint type, void* data)
    {
        _ReadPixels(x, y, w, h, format, type, data);
    }

    /// <summary>
    /// The bytes belong to OpenGL and must not be freed. The pointer is null on an error, which the
    /// host's conversion turns into a null string.
    /// </summary>
    public static byte* GetString(uint name)
    {
        return _GetString(name);
    }

    /// <summary>
    /// Some names return several integers, and value must have room for them; the version numbers
    /// the host asks for take one each.
    /// </summary>
    public static void GetIntegerv(uint name, int* value)
    {
        _GetIntegerv(name, value);
    }

    /// <summary>
    /// Sets how rows are laid out in client memory for texture uploads and reads. With the default
    /// alignment of 4, a row of 3 RGB byte pixels takes 12 bytes, not 9; an alignment of 1 removes
    /// the padding.
    /// </summary>
    public static void PixelStorei(uint name, int value)
    {
        _PixelStorei(name, value);
    }

    /// <summary>
    /// Blocks until the graphics card has completed the commands given so far, so calling it inside
    /// a frame costs the time both sides could have worked in parallel.
    /// </summary>
    public static void Finish()
    {
        _Finish();
    }

    /// <summary>
    /// Returns one recorded error and clears it; 0 means none. The error may come from any earlier
    /// call, so to pin down a call the old errors must be read away first.
    /// </summary>
    public static uint GetError()
    {
        return _GetError();
    }

    /// <summary>True when the counting queries were found (they only serve the benchmark's counters).</summary>
    public static bool HasQueries => _GenQueries != null;

    /// <summary>
    /// Callers must test HasQueries first: the pointers of these query methods are null where the
    /// library lacks them.
    /// </summary>
    public static void GenQueries(int n, uint* ids) => _GenQueries(n, ids);

    /// <summary>
    /// Counts from here to the EndQuery with the same target; two queries on one target cannot be
    /// open together.
    /// </summary>
    public static void BeginQuery(uint target, uint id) => _BeginQuery(target, id);

    public static void EndQuery(uint target) => _EndQuery(target);

    /// <summary>
    /// Asks for the final result, which makes OpenGL wait until the card has finished the query.
    /// Call it after EndQuery, and some frames later if the wait matters.
    /// </summary>
    public static uint QueryResult(uint id)
    {
        uint v;
        _GetQueryObjectuiv(id, GlConst.QueryResult, &v);
        return v;
    }

    /// <summary>Reads every entry point; false (with the missing name) when the library lacks one.</summary>
    public static bool Load(IntPtr library, out string missing)
    {
        // Stays empty on success. The blocks below all work alike: look the name up, stop with the
        // full OpenGL name if it is not there, otherwise cast the address and store it. On a false
        // return the fields before the missing one are already set and the rest are not, so the
        // class is not ready for use.
        missing = "";
        if (!Read(library, "Viewport", out IntPtr pViewport))
        {
            missing = "glViewport";
            return false;
        }
        // The cast is not checked by anything; it must repeat the field's signature and take the
        // address read just above.
        _Viewport = (delegate* unmanaged<int, int, int, int, void>)pViewport;
        if (!Read(library, "Scissor", out IntPtr pScissor))
        {
            missing = "glScissor";
            return false;
        }
        _Scissor = (delegate* unmanaged<int, int, int, int, void>)pScissor;
        if (!Read(library, "Enable", out IntPtr pEnable))
        {
            missing = "glEnable";
            return false;
        }
        _Enable = (delegate* unmanaged<uint, void>)pEnable;
        if (!Read(library, "Disable", out IntPtr pDisable))
        {
            missing = "glDisable";
            return false;
        }
        _Disable = (delegate* unmanaged<uint, void>)pDisable;
        if (!Read(library, "Clear", out IntPtr pClear))
        {
            missing = "glClear";
            return false;
        }
        _Clear = (delegate* unmanaged<uint, void>)pClear;
        if (!Read(library, "ClearColor", out IntPtr pClearColor))
        {
            missing = "glClearColor";
            return false;
        }
        _ClearColor = (delegate* unmanaged<float, float, float, float, void>)pClearColor;
        if (!Read(library, "ClearDepth", out IntPtr pClearDepth))
        {
            missing = "glClearDepth";
            return false;
        }
        _ClearDepth = (delegate* unmanaged<double, void>)pClearDepth;
        if (!Read(library, "DepthMask", out IntPtr pDepthMask))
        {
            missing = "glDepthMask";
            return false;
        }
        _DepthMask = (delegate* unmanaged<byte, void>)pDepthMask;
        if (!Read(library, "DepthFunc", out IntPtr pDepthFunc))
        {
            missing = "glDepthFunc";
            return false;
        }
        _DepthFunc = (delegate* unmanaged<uint, void>)pDepthFunc;
        if (!Read(library, "DepthRange", out IntPtr pDepthRange))
        {
            missing = "glDepthRange";
            return false;
        }
        _DepthRange = (delegate* unmanaged<double, double, void>)pDepthRange;
        if (!Read(library, "ColorMask", out IntPtr pColorMask))
        {
            missing = "glColorMask";
            return false;
        }
        _ColorMask = (delegate* unmanaged<byte, byte, byte, byte, void>)pColorMask;
        if (!Read(library, "BlendFunc", out IntPtr pBlendFunc))
        {
            missing = "glBlendFunc";
            return false;
        }
        _BlendFunc = (delegate* unmanaged<uint, uint, void>)pBlendFunc;
        if (!Read(library, "BlendFuncSeparate", out IntPtr pBlendFuncSeparate))
        {
            missing = "glBlendFuncSeparate";
            return false;
        }
        _BlendFuncSeparate = (delegate* unmanaged<uint, uint, uint, uint, void>)pBlendFuncSeparate;
        if (!Read(library, "CullFace", out IntPtr pCullFace))
        {
            missing = "glCullFace";
            return false;
        }
        _CullFace = (delegate* unmanaged<uint, void>)pCullFace;
        if (!Read(library, "FrontFace", out IntPtr pFrontFace))
        {
            missing = "glFrontFace";
            return false;
        }
        _FrontFace = (delegate* unmanaged<uint, void>)pFrontFace;
        if (!Read(library, "PolygonOffset", out IntPtr pPolygonOffset))
        {
            missing = "glPolygonOffset";
            return false;
        }
        _PolygonOffset = (delegate* unmanaged<float, float, void>)pPolygonOffset;
        if (!Read(library, "GenVertexArrays", out IntPtr pGenVertexArrays))
        {
            missing = "glGenVertexArrays";
            return false;
        }
        _GenVertexArrays = (delegate* unmanaged<int, uint*, void>)pGenVertexArrays;
        if (!Read(library, "BindVertexArray", out IntPtr pBindVertexArray))
        {
            missing = "glBindVertexArray";
            return false;
        }
        _BindVertexArray = (delegate* unmanaged<uint, void>)pBindVertexArray;
        if (!Read(library, "DeleteVertexArrays", out IntPtr pDeleteVertexArrays))
        {
            missing = "glDeleteVertexArrays";
            return false;
        }
        _DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)pDeleteVertexArrays;
        if (!Read(library, "GenBuffers", out IntPtr pGenBuffers))
        {
            missing = "glGenBuffers";
            return false;
        }
        _GenBuffers = (delegate* unmanaged<int, uint*, void>)pGenBuffers;
        if (!Read(library, "BindBuffer", out IntPtr pBindBuffer))
        {
            missing = "glBindBuffer";
            return false;
        }
        _BindBuffer = (delegate* unmanaged<uint, uint, void>)pBindBuffer;
        if (!Read(library, "BufferData", out IntPtr pBufferData))
        {
            missing = "glBufferData";
            return false;
        }
        _BufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)pBufferData;
        if (!Read(library, "BufferSubData", out IntPtr pBufferSubData))
        {
            missing = "glBufferSubData";
            return false;
        }
        _BufferSubData = (delegate* unmanaged<uint, nint, nint, void*, void>)pBufferSubData;
        if (!Read(library, "DeleteBuffers", out IntPtr pDeleteBuffers))
        {
            missing = "glDeleteBuffers";
            return false;
        }
        _DeleteBuffers = (delegate* unmanaged<int, uint*, void>)pDeleteBuffers;
        if (!Read(library, "VertexAttribPointer", out IntPtr pVertexAttribPointer))
        {
            missing = "glVertexAttribPointer";
            return false;
        }
        _VertexAttribPointer = (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)pVertexAttribPointer;
        if (!Read(library, "EnableVertexAttribArray", out IntPtr pEnableVertexAttribArray))
        {
            missing = "glEnableVertexAttribArray";
            return false;
        }
        _EnableVertexAttribArray = (delegate* unmanaged<uint, void>)pEnableVertexAttribArray;
        if (!Read(library, "DisableVertexAttribArray", out IntPtr pDisableVertexAttribArray))
        {
            missing = "glDisableVertexAttribArray";
            return false;
        }
        _DisableVertexAttribArray = (delegate* unmanaged<uint, void>)pDisableVertexAttribArray;
        if (!Read(library, "VertexAttribDivisor", out IntPtr pVertexAttribDivisor))
        {
            missing = "glVertexAttribDivisor";
            return false;
        }
        _VertexAttribDivisor = (delegate* unmanaged<uint, uint, void>)pVertexAttribDivisor;
        if (!Read(library, "VertexAttrib4f", out IntPtr pVertexAttrib4f))
        {
            missing = "glVertexAttrib4f";
            return false;
        }
        _VertexAttrib4f = (delegate* unmanaged<uint, float, float, float, float, void>)pVertexAttrib4f;
        if (!Read(library, "DrawElements", out IntPtr pDrawElements))
        {
            missing = "glDrawElements";
            return false;
        }
        _DrawElements = (delegate* unmanaged<uint, int, uint, nint, void>)pDrawElements;
        if (!Read(library, "DrawElementsInstanced", out IntPtr pDrawElementsInstanced))
        {
            missing = "glDrawElementsInstanced";
            return false;
        }
        _DrawElementsInstanced = (delegate* unmanaged<uint, int, uint, nint, int, void>)pDrawElementsInstanced;
        if (!Read(library, "DrawArrays", out IntPtr pDrawArrays))
        {
            missing = "glDrawArrays";
            return false;
        }
        _DrawArrays = (delegate* unmanaged<uint, int, int, void>)pDrawArrays;
        if (!Read(library, "CreateShader", out IntPtr pCreateShader))
        {
            missing = "glCreateShader";
            return false;
        }
        _CreateShader = (delegate* unmanaged<uint, uint>)pCreateShader;
        if (!Read(library, "ShaderSource", out IntPtr pShaderSource))
        {
            missing = "glShaderSource";
            return false;
        }
        _ShaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)pShaderSource;
        if (!Read(library, "CompileShader", out IntPtr pCompileShader))
        {
            missing = "glCompileShader";
            return false;
        }
        _CompileShader = (delegate* unmanaged<uint, void>)pCompileShader;
        if (!Read(library, "GetShaderiv", out IntPtr pGetShaderiv))
        {
            missing = "glGetShaderiv";
            return false;
        }
        _GetShaderiv = (delegate* unmanaged<uint, uint, int*, void>)pGetShaderiv;
        if (!Read(library, "GetShaderInfoLog", out IntPtr pGetShaderInfoLog))
        {
            missing = "glGetShaderInfoLog";
            return false;
        }
        _GetShaderInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)pGetShaderInfoLog;
        if (!Read(library, "DeleteShader", out IntPtr pDeleteShader))
        {
            missing = "glDeleteShader";
            return false;
        }
        _DeleteShader = (delegate* unmanaged<uint, void>)pDeleteShader;
        if (!Read(library, "CreateProgram", out IntPtr pCreateProgram))
        {
            missing = "glCreateProgram";
            return false;
        }
        _CreateProgram = (delegate* unmanaged<uint>)pCreateProgram;
        if (!Read(library, "AttachShader", out IntPtr pAttachShader))
        {
            missing = "glAttachShader";
            return false;
        }
        _AttachShader = (delegate* unmanaged<uint, uint, void>)pAttachShader;
        if (!Read(library, "LinkProgram", out IntPtr pLinkProgram))
        {
            missing = "glLinkProgram";
            return false;
        }
        _LinkProgram = (delegate* unmanaged<uint, void>)pLinkProgram;
        if (!Read(library, "GetProgramiv", out IntPtr pGetProgramiv))
        {
            missing = "glGetProgramiv";
            return false;
        }
        _GetProgramiv = (delegate* unmanaged<uint, uint, int*, void>)pGetProgramiv;
        if (!Read(library, "GetProgramInfoLog", out IntPtr pGetProgramInfoLog))
        {
            missing = "glGetProgramInfoLog";
            return false;
        }
        _GetProgramInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)pGetProgramInfoLog;
        if (!Read(library, "UseProgram", out IntPtr pUseProgram))
        {
            missing = "glUseProgram";
            return false;
        }
        _UseProgram = (delegate* unmanaged<uint, void>)pUseProgram;
        if (!Read(library, "GetUniformLocation", out IntPtr pGetUniformLocation))
        {
            missing = "glGetUniformLocation";
            return false;
        }
        _GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)pGetUniformLocation;
        if (!Read(library, "Uniform1i", out IntPtr pUniform1i))
        {
            missing = "glUniform1i";
            return false;
        }
        _Uniform1i = (delegate* unmanaged<int, int, void>)pUniform1i;
        if (!Read(library, "Uniform1f", out IntPtr pUniform1f))
        {
            missing = "glUniform1f";
            return false;
        }
        _Uniform1f = (delegate* unmanaged<int, float, void>)pUniform1f;
        if (!Read(library, "Uniform2f", out IntPtr pUniform2f))
        {
            missing = "glUniform2f";
            return false;
        }
        _Uniform2f = (delegate* unmanaged<int, float, float, void>)pUniform2f;
        if (!Read(library, "Uniform3f", out IntPtr pUniform3f))
        {
            missing = "glUniform3f";
            return false;
        }
        _Uniform3f = (delegate* unmanaged<int, float, float, float, void>)pUniform3f;
        if (!Read(library, "Uniform4f", out IntPtr pUniform4f))
        {
            missing = "glUniform4f";
            return false;
        }
        _Uniform4f = (delegate* unmanaged<int, float, float, float, float, void>)pUniform4f;
        if (!Read(library, "Uniform4fv", out IntPtr pUniform4fv))
        {
            missing = "glUniform4fv";
            return false;
        }
        _Uniform4fv = (delegate* unmanaged<int, int, float*, void>)pUniform4fv;
        if (!Read(library, "UniformMatrix4fv", out IntPtr pUniformMatrix4fv))
        {
            missing = "glUniformMatrix4fv";
            return false;
        }
        _UniformMatrix4fv = (delegate* unmanaged<int, int, byte, float*, void>)pUniformMatrix4fv;
        if (!Read(library, "GenTextures", out IntPtr pGenTextures))
        {
            missing = "glGenTextures";
            return false;
        }
        _GenTextures = (delegate* unmanaged<int, uint*, void>)pGenTextures;
        if (!Read(library, "BindTexture", out IntPtr pBindTexture))
        {
            missing = "glBindTexture";
            return false;
        }
        _BindTexture = (delegate* unmanaged<uint, uint, void>)pBindTexture;
        if (!Read(library, "TexImage2D", out IntPtr pTexImage2D))
        {
            missing = "glTexImage2D";
            return false;
        }
        _TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)pTexImage2D;
        if (!Read(library, "TexParameteri", out IntPtr pTexParameteri))
        {
            missing = "glTexParameteri";
            return false;
        }
        _TexParameteri = (delegate* unmanaged<uint, uint, int, void>)pTexParameteri;
        if (!Read(library, "GenerateMipmap", out IntPtr pGenerateMipmap))
        {
            missing = "glGenerateMipmap";
            return false;
        }
        _GenerateMipmap = (delegate* unmanaged<uint, void>)pGenerateMipmap;
        if (!Read(library, "ActiveTexture", out IntPtr pActiveTexture))
        {
            missing = "glActiveTexture";
            return false;
        }
        _ActiveTexture = (delegate* unmanaged<uint, void>)pActiveTexture;
        if (!Read(library, "DeleteTextures", out IntPtr pDeleteTextures))
        {
            missing = "glDeleteTextures";
            return false;
        }
        _DeleteTextures = (delegate* unmanaged<int, uint*, void>)pDeleteTextures;
        if (!Read(library, "GenFramebuffers", out IntPtr pGenFramebuffers))
        {
            missing = "glGenFramebuffers";
            return false;
        }
        _GenFramebuffers = (delegate* unmanaged<int, uint*, void>)pGenFramebuffers;
        if (!Read(library, "BindFramebuffer", out IntPtr pBindFramebuffer))
        {
            missing = "glBindFramebuffer";
            return false;
        }
        _BindFramebuffer = (delegate* unmanaged<uint, uint, void>)pBindFramebuffer;
        if (!Read(library, "BlitFramebuffer", out IntPtr pBlitFramebuffer))
        {
            missing = "glBlitFramebuffer";
            return false;
        }
        // Eight ints for the two rectangles, then the mask and the filter as unsigned values, in
        // the order BlitFramebuffer passes them.
        _BlitFramebuffer = (delegate* unmanaged<
            int,
            int,
            int,
            int,
            int,
            int,
            int,
            int,
            uint,
            uint,
            void>)pBlitFramebuffer;
        if (!Read(library, "FramebufferTexture2D", out IntPtr pFramebufferTexture2D))
        {
            missing = "glFramebufferTexture2D";
            return false;
        }
        _FramebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)pFramebufferTexture2D;
        if (!Read(library, "CheckFramebufferStatus", out IntPtr pCheckFramebufferStatus))
        {
            missing = "glCheckFramebufferStatus";
            return false;
        }
        _CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)pCheckFramebufferStatus;
        if (!Read(library, "DeleteFramebuffers", out IntPtr pDeleteFramebuffers))
        {
            missing = "glDeleteFramebuffers";
            return false;
        }
        _DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)pDeleteFramebuffers;
        if (!Read(library, "DrawBuffer", out IntPtr pDrawBuffer))
        {
            missing = "glDrawBuffer";
            return false;
        }
        _DrawBuffer = (delegate* unmanaged<uint, void>)pDrawBuffer;
        if (!Read(library, "ReadBuffer", out IntPtr pReadBuffer))
        {
            missing = "glReadBuffer";
            return false;
        }
        _ReadBuffer = (delegate* unmanaged<uint, void>)pReadBuffer;
        if (!Read(library, "ReadPixels", out IntPtr pReadPixels))
        {
            missing = "glReadPixels";
            return false;
        }
        _ReadPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)pReadPixels;
        if (!Read(library, "GetString", out IntPtr pGetString))
        {
            missing = "glGetString";
            return false;
        }
        // This pointer and the next one are what the host uses for its version check straight
        // after Load returns.
        _GetString = (delegate* unmanaged<uint, byte*>)pGetString;
        if (!Read(library, "GetIntegerv", out IntPtr pGetIntegerv))
        {
            missing = "glGetIntegerv";
            return false;
        }
        _GetIntegerv = (delegate* unmanaged<uint, int*, void>)pGetIntegerv;
        if (!Read(library, "PixelStorei", out IntPtr pPixelStorei))
        {
            missing = "glPixelStorei";
            return false;
        }
        _PixelStorei = (delegate* unmanaged<uint, int, void>)pPixelStorei;
        if (!Read(library, "Finish", out IntPtr pFinish))
        {
            missing = "glFinish";
            return false;
        }
        _Finish = (delegate* unmanaged<void>)pFinish;
        if (!Read(library, "GetError", out IntPtr pGetError))
        {
            missing = "glGetError";
            return false;
        }
        _GetError = (delegate* unmanaged<uint>)pGetError;
        // Optional: without them the benchmark counts no pixels, and nothing else changes.
        if (
            Read(library, "GenQueries", out IntPtr pGenQueries)
            && Read(library, "BeginQuery", out IntPtr pBeginQuery)
            && Read(library, "EndQuery", out IntPtr pEndQuery)
            && Read(library, "GetQueryObjectuiv", out IntPtr pGetQueryObjectuiv)
        )
        {
            // Set only after all four were found, so HasQueries can test one field and speak for
            // the group. A missing one leaves them null and Load still succeeds.
            _GenQueries = (delegate* unmanaged<int, uint*, void>)pGenQueries;
            _BeginQuery = (delegate* unmanaged<uint, uint, void>)pBeginQuery;
            _EndQuery = (delegate* unmanaged<uint, void>)pEndQuery;
            _GetQueryObjectuiv = (delegate* unmanaged<uint, uint, uint*, void>)pGetQueryObjectuiv;
        }
        return true;
    }

    /// <summary>
    /// Finds one entry of the table: for "Clear" it looks up the exported variable glad_glClear.
    /// False means either that the library exports no such variable or that its pointer was left
    /// null.
    /// </summary>
    private static bool Read(IntPtr library, string name, out IntPtr function)
    {
        function = IntPtr.Zero;
        if (!NativeLibrary.TryGetExport(library, "glad_gl" + name, out IntPtr slot))
            return false;
        // The export is the address of a variable and not of the function, so it has to be read
        // through once; calling slot itself would run data as code.
        function = *(IntPtr*)slot;
        // The variable exists even when the context did not supply the function, so a null content
        // counts as missing too.
        return function != IntPtr.Zero;
    }
}
