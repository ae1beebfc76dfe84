/*
 * Gathers a shot's effects and texts as quads in one batch and draws them with one shader and one
 * index buffer. Draw starts the batch, adds the effects, then the texts, and flushes what is left.
 * Quads wait in the batch until the texture changes or the pass ends, so a flush is one draw call
 * with one texture. The text painter shares the batch and changes textures through UseSheet.
 */
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;
using Texture = Coverline.Engine.Texture;

namespace Coverline.Desktop.World;

/// <summary>Draws all particles, lines, trails, billboards and bars in one call, and all texts in another.</summary>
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
    private readonly TextPainter texts;
    private uint sheet;

    public EffectPass(GpuTextures textures, DrawCount count)
    {
        (this.textures, this.count, texts) = (textures, count, new TextPainter(batch, UseSheet));
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var quads = new ushort[EffectBatch.MostQuads * corners.Length];
        // Two triangles share a quad's four vertices: quad 1 gets 4, 5, 6, 4, 6, 7. A ushort
        // reaches 65,536 vertices, so MostQuads must not exceed 16,384.
        for (var i = 0; i < quads.Length; i++)
            quads[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);

        // The vertex array records each attribute with the vertex buffer bound at that moment, so
        // both binds must come before the attributes.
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
        UseSheet(textures.IdOf(shapes));
        foreach (var effect in shot.Effects)
            batch.Add(effect.Renderer);
        foreach (var text in shot.Texts)
            texts.Paint(text.Renderer);
        Flush();
    }

    /// <summary>
    /// Sends one quad without area through each sheet, so the shader and both textures have been
    /// used before the first real shot.
    /// </summary>
    public void Warm()
    {
        batch.Begin(default, Color.White);
        UseSheet(textures.IdOf(shapes));
        batch.Quad(default, default, default, Color.White);
        UseSheet(texts.Warm());
        batch.Quad(default, default, default, Color.White);
        Flush();
    }

    public void Dispose()
    {
        program.Dispose();
        texts.Dispose();
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([vertices, indices]);
    }

    private void UseSheet(uint texture)
    {
        // The waiting quads were made for the old texture, so they are drawn before the field
        // changes.
        if (texture != sheet)
            Flush();
        sheet = texture;
    }

    private void Flush()
    {
        var quads = batch.Vertices.Length / 4;
        if (quads == 0)
            return;

        SeeThrough(true);
        Gl.Disable(EnableCap.CullFace);
        program.Use();
        Bind(Slot.colorMap, sheet);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedShort, null);
        count.Add(quads * 2);
        // Starts over with the same view and daylight, so a flush in mid-shot does not alter how
        // the rest is drawn.
        batch.Begin(batch.View, batch.Daylight);
    }
}
