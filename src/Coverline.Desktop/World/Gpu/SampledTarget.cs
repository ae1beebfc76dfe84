/*
 * Keeps a framebuffer with two multisampled textures, one for colour and one for depth and stencil
 * together. Use directs drawing into them and fits the viewport, after which Resolver reads the
 * colour through BindColor and averages it. The size is fixed at construction, so another size
 * needs another instance.
 */
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

/// <summary>Multisampled colour, depth and stencil for a camera to draw into.</summary>
internal sealed class SampledTarget : IDisposable
{
    /// <summary>
    /// Resolver compiles this number into its shaders as SAMPLES.
    /// </summary>
    public const int Samples = 4;

    private readonly uint framebuffer = Gl.GenFramebuffer();
    private readonly uint color;
    private readonly uint depth;
    private readonly (int Width, int Height) size;

    public SampledTarget((int Width, int Height) size)
    {
        this.size = size;
        // Attach works on whichever framebuffer is bound, so this one must be bound first.
        Use();
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
    }

    public void Use()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    public void BindColor() => Bind(Slot.colorMap, color, TextureTarget.Texture2DMultisample);

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTextures([color, depth]);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        const TextureTarget target = TextureTarget.Texture2DMultisample;
        var texture = Gl.GenTexture();
        Bind(Slot.colorMap, texture, target);
        // Attachments must agree in sample count and fixed sample positions, or the framebuffer is
        // incomplete.
        Gl.TexImage2DMultisample(target, Samples, format, (uint)size.Width, (uint)size.Height, true);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, target, texture, 0);
        return texture;
    }
}
