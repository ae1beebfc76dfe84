/*
 * Holds a depth texture and the framebuffer that renders into it. Casters are drawn between
 * BeginCasting and EndCasting, which switch the state that casting needs on and off, and
 * BindForReading then offers the texture to shaders. CopyFrom moves a rectangle of depths between
 * maps, and TexelsOf works out which texels an area takes up.
 */
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;
using Rectangle = System.Drawing.Rectangle;

namespace Coverline.Desktop.World;

/// <summary>
/// Depths as the sun sees them. Its outermost texels stay clear, so all that lies beyond it is lit.
/// </summary>
internal sealed unsafe class DepthMap : IDisposable
{
    public const int Size = 4096;

    private readonly uint framebuffer = Gl.GenFramebuffer();
    private readonly uint texture = Gl.GenTexture();

    public DepthMap(int height = Size)
    {
        BindForReading();
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, (uint)height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        Sample(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        // A shader's lookup now yields the result of a depth comparison instead of a depth, and
        // the linear filter blends neighbouring results into softer edges.
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode,
            (int)TextureCompareMode.CompareRefToTexture);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D,
            texture, 0);
        // With no colour attachment, drawing and reading colour must be off for the framebuffer to
        // be complete.
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    public void BindForReading() => Bind(Slot.shadowMap, texture);

    public void BeginCasting(bool clear = false)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        SeeThrough(false);
        // Clearing obeys the scissor test, so it comes before that is switched on, and the border
        // texels are cleared too.
        if (clear)
            Gl.Clear(ClearBufferMask.DepthBufferBit);

        Gl.Disable(EnableCap.CullFace);
        Gl.Scissor(1, 1, Size - 2, Size - 2);
        // Pushes the stored depths away from the light, more on steep slopes, so that lit surfaces
        // do not shadow themselves.
        Gl.PolygonOffset(1, 2);
        SwitchCasting(true);
    }

    public void EndCasting() => SwitchCasting(false);

    /// <summary>The texels that an area covers whose X and Y run from 0 to 1.</summary>
    public static Rectangle TexelsOf(in Bounds area)
    {
        // The margins make up for truncation and filtering: 0.25 to 0.5 gives texels 1023 up to,
        // but not including, 2050.
        var (left, bottom) = ToTexel(area.Min.XY * Size - Vector2.One);
        var (right, top) = ToTexel(area.Max.XY * Size + Vector2.One * 2);
        return new Rectangle(left, bottom, right - left, top - bottom);
    }

    public void CopyFrom(DepthMap other, Rectangle from, Rectangle to)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other.framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // OpenGL allows depth to be blitted only with the nearest filter.
        Gl.BlitFramebuffer(from.Left, from.Top, from.Right, from.Bottom, to.Left, to.Top, to.Right, to.Bottom,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTexture(texture);
    }

    private static (int X, int Y) ToTexel(Vector2 point) =>
        ((int)Math.Clamp(point.X, 0, Size), (int)Math.Clamp(point.Y, 0, Size));

    private static void SwitchCasting(bool on)
    {
        Switch(EnableCap.ScissorTest, on);
        Switch(EnableCap.PolygonOffsetFill, on);
        // Casters outside the near and far planes are flattened onto them instead of being cut
        // away, so they still cast.
        Switch(EnableCap.DepthClamp, on);
    }
}
