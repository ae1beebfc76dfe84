using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Coverline.Desktop.World;

/// <summary>
/// Finds the triangles of the scenery that can show in a picture: those that face the camera, lie in view and are not behind
/// others. A software renderer spends thirty times as long on a triangle as it takes to rule one out here, four at a time.
/// </summary>
internal sealed class TriangleSieve
{
    /// <summary>A mesh with fewer triangles is drawn whole.</summary>
    private const int FewestTriangles = 100;

    /// <summary>The area, in the curtain's cells, from which a triangle is worth hiding others with.</summary>
    private const float LeastOccluder = 12;

    private readonly ConditionalWeakTable<MeshData, Quartet[]> quartets = [];
    private readonly Dictionary<MeshRenderer, Range> candidatesOf = [];
    private readonly List<Candidate> candidates = new(1 << 16);
    private readonly Curtain curtain = new();
    private int[] kept = new int[1 << 17];

    public void Sift(Shot shot)
    {
        Clear();
        curtain.Open();
        foreach (var (renderer, _, _) in shot.Solids)
        {
            if (!Suits(renderer))
                continue;

            var first = candidates.Count;
            Gather(renderer, shot.View);
            candidatesOf[renderer] = first..candidates.Count;
        }
        curtain.Close();
    }

    /// <summary>Does ahead of time what each mesh's first sifting would.</summary>
    public void TakeStock()
    {
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer mesh && Suits(mesh))
                QuartetsOf(mesh.Mesh!.Data);
        }
    }

    /// <summary>The indices of what may show of a renderer, good until the next call; false if it is drawn whole.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryPick(MeshRenderer renderer, out ReadOnlySpan<int> indices)
    {
        indices = [];
        if (!candidatesOf.TryGetValue(renderer, out var range))
            return false;

        var all = renderer.Mesh!.Data.Indices;
        if (kept.Length < all.Length)
            kept = new int[all.Length];

        // One triangle that needs clipping sends its whole batch down the driver's slow path, so those go last, together.
        var (front, back) = (0, all.Length);
        foreach (ref readonly var candidate in CollectionsMarshal.AsSpan(candidates)[range])
        {
            if (curtain.Hides(candidate.Box, candidate.Nearness))
                continue;

            var (from, to) = (candidate.Triangle * 3, candidate.NeedsClipping ? back -= 3 : (front += 3) - 3);
            (kept[to], kept[to + 1], kept[to + 2]) = (all[from], all[from + 1], all[from + 2]);
        }

        kept.AsSpan(back..all.Length).CopyTo(kept.AsSpan(front));
        indices = kept.AsSpan(0, front + all.Length - back);
        return true;
    }

    public void Clear()
    {
        candidates.Clear();
        candidatesOf.Clear();
    }

    private static bool Suits(MeshRenderer renderer) =>
        renderer is not (SkinnedMeshRenderer or InstancedRenderer)
        && renderer is { Material.TwoSided: false, Mesh.Data: { Sections.Length: 1, Indices.Length: >= FewestTriangles * 3 } };

    private Quartet[] QuartetsOf(MeshData mesh) => quartets.GetValue(mesh, Quartet.Split);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Gather(MeshRenderer renderer, in Viewpoint view)
    {
        var toWorld = renderer.Transform.LocalToWorld;
        var toClip = toWorld * view.WorldToClip;
        var (outwards, near) = (toWorld.GetDeterminant() < 0 ? 1f : -1f, Vector128.Create(view.Near));
        var mesh = QuartetsOf(renderer.Mesh!.Data);
        for (var i = 0; i < mesh.Length; i++)
        {
            var (a, b, c) = (mesh[i].A.Project(toClip), mesh[i].B.Project(toClip), mesh[i].C.Project(toClip));
            var facing = Corners.Determinant(a, b, c) * outwards;
            var outside = (a.Left & b.Left & c.Left) | (a.Right & b.Right & c.Right) | (a.Below & b.Below & c.Below)
                | (a.Above & b.Above & c.Above);
            var shown = Vector128.AndNot(Vector128.GreaterThan(facing, Vector128<float>.Zero), outside)
                .ExtractMostSignificantBits();
            if (shown == 0)
                continue;

            var tooNear = Vector128.LessThan(Vector128.MinNative(a.Z, Vector128.MinNative(b.Z, c.Z)), near);
            var clipped = a.Outside | b.Outside | c.Outside | tooNear;
            Admit(i * 4, shown, tooNear.ExtractMostSignificantBits(), clipped.ExtractMostSignificantBits(),
                a.OnCurtain(), b.OnCurtain(), c.OnCurtain());
        }
    }

    /// <summary>The masks have a bit for each of the four triangles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Admit(int first, uint shown, uint tooNear, uint clipped, in Corners a, in Corners b, in Corners c)
    {
        var (least, most) = (Corners.Min(a, Corners.Min(b, c)), Corners.Max(a, Corners.Max(b, c)));
        var area = Vector128.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
        for (; shown != 0; shown &= shown - 1)
        {
            var lane = BitOperations.TrailingZeroCount(shown);
            if ((tooNear >> lane & 1) != 0)
            {
                candidates.Add(new(first + lane, Box: default, Nearness: float.MaxValue, NeedsClipping: true));
                continue;
            }

            var box = new Vector4(least.X[lane], least.Y[lane], most.X[lane], most.Y[lane]);
            candidates.Add(new(first + lane, box, most.Z[lane], (clipped >> lane & 1) != 0));
            if (area[lane] >= LeastOccluder)
                curtain.Add(a[lane], b[lane], c[lane]);
        }
    }

    private readonly record struct Candidate(int Triangle, Vector4 Box, float Nearness, bool NeedsClipping);
}
