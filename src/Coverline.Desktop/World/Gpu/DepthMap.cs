using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

/// <summary>A square of depths as the sun sees them. Its outermost texels stay clear, so all that lies beyond it is lit.</summary>
internal sealed unsafe class DepthMap : IDisposable
{
    private readonly uint framebuffer = Gl.GenFramebuffer();
    private readonly uint texture = Gl.GenTexture();
    private readonly uint size;
    private readonly Slot slot;

    public DepthMap(uint size, Slot slot)
    {
        (this.size, this.slot) = (size, slot);
        Bind(slot, texture);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, size, size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        Sample(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        Begin();
        End();
    }

    /// <summary>Clears the map and sets up for drawing casters into it.</summary>
    public void Begin()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, size, size);
        SeeThrough(false);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        Gl.Scissor(1, 1, size - 2, size - 2);
        Gl.PolygonOffset(1, 2);
        SwitchCasting(true);
    }

    public void End()
    {
        SwitchCasting(false);
        Use();
    }

    public void Use() => Bind(slot, texture);

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTexture(texture);
    }

    private static void SwitchCasting(bool on)
    {
        Switch(EnableCap.ScissorTest, on);
        Switch(EnableCap.PolygonOffsetFill, on);
        Switch(EnableCap.DepthClamp, on);
    }
}
