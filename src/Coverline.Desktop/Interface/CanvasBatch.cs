/*
 * Gathers convex shapes as triangles in one array and hands them to the graphics card in as few
 * draws as it can. Begin sets the blending and the viewport, each Add clips a shape, colours it
 * and appends it, and End draws what is left and puts the state back. A batch has one texture, so
 * Add flushes when another comes or when the array might overflow. Shapes therefore appear in the
 * order they were added, later ones on top.
 */
using Raylib_cs;
using Color = Coverline.Engine.Color;

namespace Coverline.Desktop;

/// <summary>Gathers the canvas's triangles, and draws them whenever the texture changes.</summary>
internal sealed unsafe class CanvasBatch : IDisposable
{
    /// <summary>
    /// A multiple of three, so that whole triangles fit: 8192 of them, or 24576 corners. The array
    /// and the buffer on the card both have this size.
    /// </summary>
    private const int Capacity = 3 * 8192;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 corner;
        layout(location = 1) in vec4 color;
        layout(location = 2) in vec2 finish;
        out vec2 uv;
        flat out vec4 tint;
        flat out vec2 treatment;
        void main() { gl_Position = vec4(corner.xy, 0, 1); uv = corner.zw; tint = color; treatment = finish; }
        """;

    /// <summary>
    /// Gives premultiplied colour, as the blend mode set in Begin expects. A texture with straight
    /// alpha is multiplied by it here; for a premultiplied one the max yields 1, so that it isn't
    /// darkened twice.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        uniform sampler2D sheet;
        in vec2 uv;
        flat in vec4 tint;
        flat in vec2 treatment; // x: how grey; y: 1 when the texture's alpha is premultiplied
        out vec4 result;
        void main()
        {
            vec4 texel = texture(sheet, uv, -0.6); // biased, or a photograph a little too large turns soft
            vec3 rgb = texel.rgb * tint.rgb * max(texel.a, treatment.y);
            result = vec4(mix(rgb, vec3(dot(rgb, vec3(0.3, 0.59, 0.11))) * vec3(0.9, 1.0, 1.15), treatment.x), texel.a * tint.a);
        }
        """;

    private readonly Corner[] corners = new Corner[Capacity];
    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int count;
    private uint textureId;
    private Vector4 pixelsToClipSpace;

    public CanvasBatch()
    {
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Corner), true);
        for (var attribute = 0u; attribute < 3; attribute++)
        {
            // Must agree with the fields of Corner: 4, 4 and 2 floats at bytes 0, 16 and 32, with
            // a stride of 40.
            var (floats, offset) = (attribute < 2 ? 4 : 2, (int)attribute * sizeof(Vector4));
            Rlgl.SetVertexAttribute(attribute, floats, Rlgl.FLOAT, false, sizeof(Corner), offset);
            Rlgl.EnableVertexAttribute(attribute);
        }

        Rlgl.DisableVertexArray();
    }

    public int Draws { get; private set; }

    public void Begin(Viewport viewport)
    {
        Draws = 0;
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        // OpenGL counts the viewport from the bottom, so Y is turned over: in a window 1080 high,
        // Y 100 and height 800 give 180.
        Rlgl.Viewport(viewport.X, Raylib.GetRenderHeight() - viewport.Y - viewport.Height, viewport.Width, viewport.Height);
        pixelsToClipSpace = new Vector4(2f / viewport.Width, 2f / viewport.Height, 1, 1);
    }

    public void Add(in Brush brush, Polygon shape, Sheet sheet, Color color)
    {
        shape.Project(brush.ToPixels, brush.Clip);
        if (shape.Count < 3)
            return;
        // Three per corner is more than the fan needs, which is 3 * (Count - 2), so the array
        // can't overflow.
        if (sheet.TextureId != textureId || count + 3 * shape.Count > Capacity)
            Flush();

        textureId = sheet.TextureId;
        // Alpha multiplies the colour too, since the tint must be premultiplied like the texel.
        var tint = new Vector4(color.Rgb * brush.Light, 1) * (Math.Min(1, color.A) * Math.Min(1, brush.Alpha));
        var finish = new Vector2(brush.IsGrey ? 0.9f : 0, sheet.IsPremultiplied ? 1 : 0);
        // A fan around the first corner, which works because the shape is convex: a box becomes
        // 0-1-2 and 0-2-3.
        for (var i = 2; i < shape.Count; i++)
        {
            // Maps pixels to -1..1 and leaves the texture coordinates alone: at a width of 800, x
            // = 400 becomes 400 * 2 / 800 - 1 = 0.
            foreach (var corner in (ReadOnlySpan<Vector4>)[shape[0], shape[i - 1], shape[i]])
                corners[count++] = new Corner(corner * pixelsToClipSpace - new Vector4(1, 1, 0, 0), tint, finish);
        }
    }

    public void End()
    {
        // Comes before the state is restored, or the last triangles would be drawn with the wrong
        // viewport and blending.
        Flush();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vertexArray);
        Raylib.UnloadShader(shader);
    }

    private void Flush()
    {
        if (count == 0)
            return;

        Rlgl.EnableShader(shader.Id);
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(textureId);
        fixed (Corner* data = corners)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(Corner), 0);
        Rlgl.DrawVertexArray(0, count);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        count = 0;
        Draws++;
    }

    private readonly record struct Corner(Vector4 PositionAndUv, Vector4 Tint, Vector2 Finish);
}

/// <summary>A texture on the graphics card.</summary>
internal readonly record struct Sheet(uint TextureId, bool IsPremultiplied);
