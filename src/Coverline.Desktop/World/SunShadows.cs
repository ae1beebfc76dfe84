using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

/// <summary>
/// The sun's shadows in two maps that look the same way: a large one of the scenery, drawn once,
/// and a small one that is drawn for every picture around the movers that are largest in it.
/// </summary>
internal sealed class SunShadows(MeshDrawer meshes) : IDisposable
{
    private const uint StillTexels = 4096;
    private const uint MovingTexels = 1024;
    private const int MostMovers = 12;

    /// <summary>The widest that the maps may be, in metres, before their texels would be too coarse.</summary>
    private const float WidestStill = 400;
    private const float WidestMoving = 64;
    private const float NarrowestMoving = 16;

    /// <summary>The metres of depth kept before and behind the scenery, for movers.</summary>
    private const float Headroom = 60;

    private readonly DepthMap still = new(StillTexels, Slot.stillMap);
    private readonly DepthMap moving = new(MovingTexels, Slot.movingMap);
    private readonly List<MeshRenderer> movers = [];
    private (Vector3 TowardsSun, int Casters) drawn;
    private Matrix4x4 worldToSun;
    private Bounds stillBox;

    /// <summary>From the world to the still map's coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToStill { get; private set; }

    /// <summary>The scale and offset from the still map's coordinates to the moving map's.</summary>
    public Vector4 StillToMoving { get; private set; }

    /// <summary>The metres that a texel of the still map spans.</summary>
    public float Texel { get; private set; }

    /// <summary>Goes up whenever the scenery's shadows are drawn anew.</summary>
    public int Revision { get; private set; }

    public bool IsMover(MeshRenderer renderer) => movers.Contains(renderer);

    public void Prepare(Shot shot)
    {
        Gl.Disable(EnableCap.CullFace);
        still.Use();
        moving.Use();

        // A studio with no scenery of its own goes without shadows, so that it does not evict those of the level.
        movers.Clear();
        if (shot.StillCasters.Count == 0)
        {
            WorldToStill = default;
            StillToMoving = default;
            return;
        }

        var wanted = (shot.TowardsSun, Fingerprint(shot.StillCasters));
        if (wanted != drawn)
            DrawScenery(shot);
        drawn = wanted;
        WorldToStill = worldToSun * ToUnitCube(stillBox);
        DrawMovers(shot);
    }

    public void Warm(Variant body, Mesh speck)
    {
        moving.Begin();
        meshes.Use(body | Variant.Shadow);
        meshes.Draw(speck);
        moving.End();
    }

    public void Dispose()
    {
        still.Dispose();
        moving.Dispose();
    }

    /// <summary>Changes when a caster comes, goes or is put somewhere else.</summary>
    private static int Fingerprint(List<Seen<MeshRenderer>> casters)
    {
        var sum = 0;
        foreach (var caster in casters)
            sum += HashCode.Combine(RuntimeHelpers.GetHashCode(caster.Renderer.Mesh), caster.Bounds);
        return sum;
    }

    private static Matrix4x4 ToUnitCube(in Bounds box) =>
        Matrix4x4.CreateTranslation(-box.Min) * Matrix4x4.CreateScale(Vector3.One / box.Size);

    private void DrawScenery(Shot shot)
    {
        worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-shot.TowardsSun)));
        var box = Bounds.Empty;
        foreach (var caster in shot.StillCasters)
            box = box.Including(caster.Bounds.Transformed(worldToSun));

        var across = Vector2.Min(box.Size.XY + Vector2.One, new Vector2(WidestStill));
        stillBox = Bounds.Around(box.Center, new Vector3(across, box.Size.Z + Headroom * 2));
        Texel = MathF.Max(across.X, across.Y) / StillTexels;

        still.Begin();
        foreach (var caster in shot.StillCasters)
            Cast(caster.Renderer, stillBox);
        still.End();
        Revision++;
    }

    private void DrawMovers(Shot shot)
    {
        var box = ChooseMovers(shot);
        StillToMoving = default;
        if (movers.Count == 0)
            return;

        // A width that only doubles, and a centre on whole texels, keep the shadows' edges from crawling.
        var width = NarrowestMoving;
        while (width < Width(box))
            width *= 2;
        var texel = width / MovingTexels;
        var centre = Vector2.Round(box.Center.XY / texel) * texel;
        box = Bounds.Around(new Vector3(centre, stillBox.Center.Z), new Vector3(width, width, stillBox.Size.Z));

        var (scale, offset) = (stillBox.Size.XY / width, (stillBox.Min - box.Min).XY / width);
        StillToMoving = new Vector4(scale, offset.X, offset.Y);

        moving.Begin();
        foreach (var mover in movers)
            Cast(mover, box);
        moving.End();
    }

    private Bounds ChooseMovers(Shot shot)
    {
        var box = Bounds.Empty;
        foreach (var caster in shot.MovingCasters)
        {
            var wider = box.Including(caster.Bounds.Transformed(worldToSun));
            if (movers.Count == MostMovers || Width(wider) > WidestMoving)
                continue;

            box = wider;
            movers.Add(caster.Renderer);
        }
        return box;
    }

    private static float Width(in Bounds box) => MathF.Max(box.Size.X, box.Size.Y);

    private void Cast(MeshRenderer caster, in Bounds box)
    {
        var worldToMap = worldToSun * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Extents);
        meshes.Pose(caster, Variant.Shadow).Set(Uniform.worldToMap, worldToMap);
        meshes.Draw(caster, ..);
    }
}
