using System.Diagnostics;
using Coverline.Desktop.World;
using Raylib_cs;
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Playtest.Bench;

/// <summary>
/// The yardstick for drawing: 300 separate draws of a ball of 200 triangles over a ground plane, with one light, fog and four
/// samples a pixel. It is drawn by the window library, so that no change to the game's renderer can move it.
/// </summary>
internal sealed class ReferenceScene : IDisposable
{
    private const int Columns = 15, Rows = 20;
    private const float Spacing = 3;

    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        out vec3 normal;
        out float depth;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1); normal = vertexNormal; depth = gl_Position.w; }
        """;

    private const string FragmentShader = """
        #version 330
        in vec3 normal;
        in float depth;
        out vec4 pixel;
        void main()
        {
            float light = 0.3 + 0.7 * max(dot(normalize(normal), vec3(0.48, 0.8, 0.36)), 0.0);
            pixel = vec4(mix(vec3(0.5, 0.7, 0.3) * light, vec3(0.4, 0.75, 1.0), clamp(depth / 250.0, 0.0, 1.0)), 1);
        }
        """;

    /// <summary>Far enough back to have every ball in view.</summary>
    private static readonly Camera3D View =
        new(new Vector3(0, 30, 70), Vector3.Zero, Vector3.UnitY, 60, CameraProjection.Perspective);

    private readonly Raylib_cs.Mesh ball = Raylib.GenMeshSphere(1, 10, 10);
    private readonly Raylib_cs.Mesh ground = Raylib.GenMeshPlane(600, 600, 1, 1);
    private readonly Raylib_cs.Material paint = Raylib.LoadMaterialDefault();
    private readonly SampledTarget target = new((Stage.Size.Width, Stage.Size.Height));

    public ReferenceScene()
    {
        paint.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        Time();
    }

    /// <summary>Draws a frame and shows it, and returns the milliseconds that took.</summary>
    public double Time()
    {
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        target.Use();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.BeginMode3D(View);
        Raylib.DrawMesh(ground, paint, Matrix4x4.Identity);
        for (var i = 0; i < Columns * Rows; i++)
            Raylib.DrawMesh(ball, paint,
                Raymath.MatrixTranslate((i % Columns - Columns / 2) * Spacing, 1, (i / Columns - Rows / 2) * Spacing));
        Raylib.EndMode3D();

        var (width, height) = (Stage.Size.Width, Stage.Size.Height);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Raylib.SwapScreenBuffer();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(ball);
        Raylib.UnloadMesh(ground);
        Raylib.UnloadMaterial(paint);
        target.Dispose();
    }
}
