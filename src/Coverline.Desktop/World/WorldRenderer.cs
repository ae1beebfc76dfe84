using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Coverline.Desktop.World;

/// <summary>Draws what the cameras see: first those that draw into textures, then those that draw to the screen.</summary>
public sealed partial class WorldRenderer : IDisposable
{
    /// <summary>A mesh that nothing has shown for one to two such spells leaves the graphics card.</summary>
    public const int FramesBetweenSweeps = 600;

    private readonly List<Camera> cameras = [];
    private readonly Shot shot = new();
    private readonly TriangleSieve sieve = new();
    private readonly GpuCache<(int Width, int Height), SampledTarget> targets = new(size => new SampledTarget(size));
    private readonly Resolver resolver = new();
    private readonly uint pictureUniforms = Gl.GenBuffer();
    private readonly MeshDrawer meshes;
    private readonly SunShadows shadows;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly OutlinePass outlines;
    private readonly EffectPass effects;
    private (int Frames, int Scenery) sinceSweep;
    private int levelsSeen;

    public WorldRenderer()
    {
        meshes = new MeshDrawer(Count);
        shadows = new SunShadows(meshes);
        surfaces = new SurfacePass(meshes, Textures, sieve);
        sky = new SkyPass(meshes);
        outlines = new OutlinePass(meshes);
        effects = new EffectPass(Textures, Count);
        HandBack();
    }

    public GpuTextures Textures { get; } = new();

    public DrawCount Count { get; } = new();

    /// <summary>The number of meshes that are on the graphics card.</summary>
    public int LoadedMeshes => meshes.MeshCount;

    /// <summary>Draws a frame into a part of the window, given in pixels from its bottom left.</summary>
    /// <param name="isCovered">Leaves out the screen's cameras, whose picture the interface would hide.</param>
    public void Draw(int x, int y, int width, int height, bool isCovered = false)
    {
        if (width <= 0 || height <= 0)
            return;

        TakeOver();
        ForgetLastLevel();
        WarmNext();
        Count.Reset();
        LineUpCameras();
        foreach (var camera in cameras)
        {
            if (camera.Target is { } texture)
                DrawInto(texture, camera);
        }

        cameras.RemoveAll(static camera => camera.Target is not null);
        if (cameras.Count > 0 && !isCovered)
            DrawScreen(x, y, width, height);

        Tidy();
        HandBack();
    }

    public void Dispose()
    {
        Textures.Dispose();
        targets.Dispose();
        resolver.Dispose();
        meshes.Dispose();
        shadows.Dispose();
        effects.Dispose();
        Gl.DeleteBuffer(pictureUniforms);
    }

    private static void TakeOver()
    {
        Rlgl.DrawRenderBatchActive();
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Leaves OpenGL as the window library expects to find it.</summary>
    private static void HandBack()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)Raylib.GetRenderWidth(), (uint)Raylib.GetRenderHeight());
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
        Bind(Slot.colorMap, 0);
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.Ccw);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }

    private static Vector3? NightVisionOf(Camera camera) =>
        camera.Owner.Get<NightVision>() is { Enabled: true } on ? new Vector3(on.Noise, on.Power, on.Flicker) : null;

    private void LineUpCameras()
    {
        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.Sort(static (a, b) => (a.Order, Camera.All.IndexOf(a)).CompareTo((b.Order, Camera.All.IndexOf(b))));
    }

    private void DrawInto(RenderTexture texture, Camera camera)
    {
        var target = targets[(texture.Width, texture.Height)];
        DrawPicture(camera, target, first: true);
        resolver.ToTexture(target, NightVisionOf(camera), Textures.IdOf(texture));
    }

    private void DrawScreen(int x, int y, int width, int height)
    {
        // A camera that clears the picture hides all before it, so those are not drawn at all.
        var first = Math.Max(0, cameras.FindLastIndex(static camera => camera.Clear != ClearMode.DepthOnly));
        var target = targets[(width, height)];
        Vector3? nightVision = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            nightVision ??= NightVisionOf(cameras[i]);
            if (i >= first)
                DrawPicture(cameras[i], target, i == first);
        }
        resolver.ToWindow(target, nightVision, x, y, width, height);
    }

    private void DrawPicture(Camera camera, SampledTarget target, bool first)
    {
        if (!first && camera.CullingMask == LayerMask.None)
            return;

        shot.Take(camera);
        shadows.Prepare(shot);
        var uniforms = new PictureUniforms(shot, shadows);
        Publish(uniforms);

        target.Use();
        var backdrop = camera.Clear == ClearMode.Sky ? shot.Sky.ColorAt(-1) : camera.Background;
        Gl.DepthMask(true);
        Gl.ClearColor(backdrop.R * backdrop.A, backdrop.G * backdrop.A, backdrop.B * backdrop.A, backdrop.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            | (first ? ClearBufferMask.ColorBufferBit : ClearBufferMask.None));

        meshes.Submit();
        sieve.Sift(shot);
        surfaces.Draw(shot, shot.Solids);
        if (camera.Clear == ClearMode.Sky)
            sky.Draw(shot);
        surfaces.Draw(shot, shot.Glass);
        outlines.Draw(shot);
        effects.Draw(shot, uniforms.Daylight);

        shot.Clear();
        sieve.Clear();
        if (camera.DrawsOnce)
            camera.Enabled = false;
    }

    private void Publish(in PictureUniforms uniforms)
    {
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, pictureUniforms);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<PictureUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// A new level is built behind the overlay. That is the moment to free the last one, before the two pile up, and to collect
    /// all litter, so that no full collection falls due in play.
    /// </summary>
    private void ForgetLastLevel()
    {
        if (levelsSeen == LevelAssets.BuiltCount)
            return;

        levelsSeen = LevelAssets.BuiltCount;
        meshes.Forget();
        NativeHeap.Trim();

        // Compacting copies what lives, so the room for the copies is cleared first.
        GC.Collect();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Frees what is no longer shown, now and then, and at once when the scenery changes.</summary>
    private void Tidy()
    {
        // Targets are large, and dragging the window's edge asks for a new one every frame.
        if (targets.Count > 4)
            targets.Sweep();
        if (++sinceSweep.Frames < FramesBetweenSweeps && sinceSweep.Scenery == shadows.Revision)
            return;

        sinceSweep = (0, shadows.Revision);
        meshes.TakeStock();
        sieve.TakeStock();
        targets.Sweep();
        Textures.Sweep();
    }
}
