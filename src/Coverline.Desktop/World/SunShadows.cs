using System.Runtime.CompilerServices;
using Rectangle = System.Drawing.Rectangle;

namespace Coverline.Desktop.World;

/// <summary>
/// The sun's shadows. Those of the scenery are drawn once. Movers are stamped into that map, and wiped from it again by
/// putting back the patches they covered. A pixel thus needs one look-up, the dearest thing a software renderer does for it.
/// </summary>
internal sealed class SunShadows(MeshDrawer meshes) : IDisposable
{
    private const int MostMovers = 16;

    /// <summary>The widest that the map may be, in metres, before its texels would be too coarse.</summary>
    private const float Widest = 400;

    /// <summary>The metres of depth kept before and behind the scenery, for movers.</summary>
    private const float Headroom = 60;

    /// <summary>The texels of the strip that keeps what the movers have covered.</summary>
    private const int StoreHeight = 512;

    private static readonly Matrix4x4 MapToClip = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);

    private readonly List<(Rectangle Patch, Rectangle Stored)> stamps = [];
    private readonly List<MeshRenderer> movers = [];
    private DepthMap? map;
    private DepthMap? store;
    private (Vector3 TowardsSun, int Casters) drawn;
    private Matrix4x4 worldToMap;
    private bool inUse;

    /// <summary>
    /// From the world to the map's coordinates and depth, each from 0 to 1; all zero, which is lit, without shadows.
    /// </summary>
    public Matrix4x4 WorldToMap => inUse ? worldToMap : default;

    /// <summary>The metres that a texel spans.</summary>
    public float Texel { get; private set; }

    /// <summary>Goes up whenever the scenery's shadows are drawn anew.</summary>
    public int Revision { get; private set; }

    // Made on first use, since they are too large for the first frame to wait for.
    private DepthMap Map => map ??= new DepthMap();
    private DepthMap Store => store ??= new DepthMap(StoreHeight);

    public void Prepare(Shot shot)
    {
        _ = Store; // Making it would take the map's place as the bound texture.
        Map.BindForReading();

        // A studio with no scenery of its own goes without shadows, so that it does not evict those of the level.
        inUse = shot.StillCasters.Count > 0;
        if (!inUse)
            return;

        var wanted = (shot.TowardsSun, Fingerprint(shot.StillCasters));
        if (wanted != drawn)
            DrawScenery(shot);
        drawn = wanted;
        StampMovers(shot);
    }

    public void Warm(Variant body, Mesh speck)
    {
        Map.BeginCasting();
        meshes.Use(body | Variant.Shadow);
        meshes.Draw(speck);
        Map.EndCasting();
    }

    public void Dispose()
    {
        map?.Dispose();
        store?.Dispose();
    }

    /// <summary>Changes when a caster comes, goes or is put somewhere else.</summary>
    private static int Fingerprint(List<Seen<MeshRenderer>> casters)
    {
        var sum = 0;
        foreach (var caster in casters)
            sum += HashCode.Combine(RuntimeHelpers.GetHashCode(caster.Renderer.Mesh), caster.Bounds);
        return sum;
    }

    private void DrawScenery(Shot shot)
    {
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-shot.TowardsSun)));
        var box = Bounds.Empty;
        foreach (var caster in shot.StillCasters)
            box = box.Including(caster.Bounds.Transformed(worldToSun));

        var across = Vector2.Min(box.Size.XY + Vector2.One * 8, new Vector2(Widest));
        box = Bounds.Around(box.Center, new Vector3(across, box.Size.Z + Headroom * 2));
        worldToMap = worldToSun * Matrix4x4.CreateTranslation(-box.Min) * Matrix4x4.CreateScale(Vector3.One / box.Size);
        Texel = MathF.Max(across.X, across.Y) / DepthMap.Size;

        Map.BeginCasting(clear: true);
        foreach (var caster in shot.StillCasters)
            Cast(caster.Renderer);
        Map.EndCasting();

        stamps.Clear();
        Revision++;
    }

    private void StampMovers(Shot shot)
    {
        foreach (var stamp in stamps)
            Map.CopyFrom(Store, stamp.Stored, stamp.Patch);
        stamps.Clear();

        // All patches are stored before any is stamped, since they may overlap.
        var storedTo = 0;
        foreach (var (mover, bounds, _) in shot.MovingCasters)
        {
            var patch = DepthMap.TexelsOf(bounds.Transformed(worldToMap));
            var fits = patch is { Width: > 0, Height: > 0 and <= StoreHeight } && storedTo + patch.Width <= DepthMap.Size;
            if (stamps.Count == MostMovers || !fits)
                continue;

            stamps.Add((patch, patch with { X = storedTo, Y = 0 }));
            movers.Add(mover);
            Store.CopyFrom(Map, patch, stamps[^1].Stored);
            storedTo += patch.Width;
        }

        Map.BeginCasting();
        foreach (var mover in movers)
            Cast(mover);
        Map.EndCasting();
        movers.Clear();
    }

    private void Cast(MeshRenderer caster)
    {
        meshes.Pose(caster, Variant.Shadow).Set(Uniform.worldToMap, worldToMap * MapToClip);
        meshes.DrawShape(caster);
    }
}
