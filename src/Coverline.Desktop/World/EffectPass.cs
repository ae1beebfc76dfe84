using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;
using Texture = Coverline.Engine.Texture;

namespace Coverline.Desktop.World;

/// <summary>Draws all particles, lines, trails, billboards and bars in one call.</summary>
internal sealed unsafe class EffectPass : IDisposable
{
    private readonly ShaderProgram program = new("effect");
    private readonly Texture shapes = EffectAtlas.Create();
    private readonly EffectBatch batch = new();
    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint vertices = Gl.GenBuffer();
    private readonly uint indices;
    private readonly GpuTextures textures;
    private readonly DrawCount count;

    public EffectPass(GpuTextures textures, DrawCount count)
    {
        (this.textures, this.count) = (textures, count);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var quads = new ushort[EffectBatch.MostQuads * corners.Length];
        for (var i = 0; i < quads.Length; i++)
            quads[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);

        Gl.BindVertexArray(layout);
        indices = CreateBuffer<ushort>(BufferTargetARB.ElementArrayBuffer, quads);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Attribute<EffectVertex>(0, size: 3, offset: 0);
        Attribute<EffectVertex>(1, size: 2, offset: 12);
        Attribute<EffectVertex>(2, size: 4, offset: 20, GLEnum.UnsignedByte, normalised: true);
        Attribute<EffectVertex>(3, size: 1, offset: 24);
    }

    public void Draw(Shot shot, Color daylight)
    {
        batch.Begin(shot.View, daylight);
        foreach (var effect in shot.Effects)
            batch.Add(effect.Renderer);
        Flush(textures.IdOf(shapes));
    }

    public void Warm()
    {
        batch.Begin(default, Color.White);
        batch.Quad(default, default, default, Color.White);
        Flush(textures.IdOf(shapes));
    }

    public void Dispose()
    {
        program.Dispose();
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([vertices, indices]);
    }

    private void Flush(uint texture)
    {
        var quads = batch.Vertices.Length / 4;
        if (quads == 0)
            return;

        SeeThrough(true);
        Gl.Disable(EnableCap.CullFace);
        program.Use();
        Bind(Slot.colorMap, texture);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedShort, null);
        count.Add(quads * 2);
    }
}
