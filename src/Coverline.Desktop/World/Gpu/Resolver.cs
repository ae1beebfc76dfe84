using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

/// <summary>Averages a multisampled picture into the window or a texture, and applies night vision in the same pass.</summary>
internal sealed class Resolver : IDisposable
{
    /// <summary>The seconds after which the grain repeats, which keeps its seed small enough for a shader's floats.</summary>
    private const float GrainCycle = 30;

    private static readonly string Samples = $"SAMPLES {SampledTarget.Samples}";

    private readonly ShaderProgram plain = new("resolve", Samples);
    private readonly ShaderProgram night = new("resolve", Samples, "NIGHT");
    private readonly uint noVertices = Gl.GenVertexArray();
    private readonly uint framebuffer = Gl.GenFramebuffer();

    public void ToWindow(SampledTarget source, Vector3? nightVision, int x, int y, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(x, y, (uint)width, (uint)height);
        Resolve(source, nightVision);
        Gl.Flush();
    }

    /// <summary>The texture has the size of the source, whose viewport still holds.</summary>
    public void ToTexture(SampledTarget source, Vector3? nightVision, uint texture)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            texture, 0);
        Resolve(source, nightVision);
    }

    public void Dispose()
    {
        plain.Dispose();
        night.Dispose();
        Gl.DeleteVertexArray(noVertices);
        Gl.DeleteFramebuffer(framebuffer);
    }

    private void Resolve(SampledTarget source, Vector3? nightVision)
    {
        if (nightVision is { } settings)
            night.Use().Set(Uniform.settings, new Vector4(settings, Time.Real % GrainCycle));
        else
            plain.Use();

        SeeThrough(false);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.DepthTest);
        source.BindColor();
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Gl.Enable(EnableCap.DepthTest);
    }
}
