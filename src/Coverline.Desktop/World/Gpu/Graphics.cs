using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Coverline.Desktop.World;

/// <summary>
/// OpenGL itself, on the window's context. The window library's own layer has no stencil, depth tests or multisampled targets.
/// </summary>
internal static unsafe class Graphics
{
    /// <summary>
    /// This system's library and its finder of newer functions, chosen once. On macOS the framework exports every function
    /// there is, so it needs none.
    /// </summary>
    private static readonly (string Name, string? Finder) OfThisSystem =
        OperatingSystem.IsWindows() ? (Interop.Libraries.OpenGl32, "wglGetProcAddress")
        : OperatingSystem.IsMacOS() ? (Interop.Libraries.OpenGl, null)
        : (Interop.Libraries.Libgl, "glXGetProcAddressARB");

    private static readonly nint Library = NativeLibrary.Load(OfThisSystem.Name);

    private static readonly Lazy<nint> Finder = new(() => NativeLibrary.GetExport(Library, OfThisSystem.Finder!));

    public static GL Gl { get; } = GL.GetApi(Find);

    public static void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Opaque things write their depth; see-through ones blend premultiplied colour over them and do not.</summary>
    public static void SeeThrough(bool on)
    {
        Switch(EnableCap.Blend, on);
        Gl.DepthMask(!on);
    }

    public static void Bind(Slot slot, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(target, texture);
    }

    /// <summary>Sets how the texture that was last bound is read.</summary>
    public static void Sample(TextureMinFilter filter, TextureWrapMode wrap)
    {
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public static uint CreateBuffer<T>(BufferTargetARB target, ReadOnlySpan<T> items) where T : unmanaged
    {
        var buffer = Gl.GenBuffer();
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, items, BufferUsageARB.StaticDraw);
        return buffer;
    }

    public static void Attribute<T>(uint index, int size, int offset, GLEnum type = GLEnum.Float, bool normalised = false)
        where T : unmanaged
    {
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, size, type, normalised, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>The library exports the oldest functions; newer ones come from the system's own finder, where it has one.</summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var exported))
            return exported;
        if (OfThisSystem.Finder is null)
            return 0;

        var found = Marshal.GetDelegateForFunctionPointer<FunctionFinder>(Finder.Value)(name);
        return IsFailure(found) ? 0 : found;
    }

    /// <summary>Some Windows drivers answer a function they lack with 1, 2, 3 or -1 in place of nothing.</summary>
    private static bool IsFailure(nint found) => found is 0 or 1 or 2 or 3 or -1;

    private delegate nint FunctionFinder([MarshalAs(UnmanagedType.LPStr)] string name);
}

/// <summary>The texture units, each named as its sampler is in the shaders.</summary>
internal enum Slot { colorMap, normalMap, shadowMap }
