using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;
using Lanes = System.Runtime.Intrinsics.Vector128<float>;

namespace Coverline.Desktop.World;

/// <summary>Four triangles, laid out to be worked on at once.</summary>
internal readonly record struct Quartet(Corners A, Corners B, Corners C)
{
    /// <summary>The last is filled up with triangles of no area.</summary>
    public static Quartet[] Split(MeshData mesh)
    {
        var quartets = new Quartet[(mesh.Indices.Length + 11) / 12];
        for (var i = 0; i < quartets.Length; i++)
            quartets[i] = new Quartet(Gather(i * 12), Gather(i * 12 + 1), Gather(i * 12 + 2));
        return quartets;

        Corners Gather(int first)
        {
            var (p, q, r, s) = (At(first), At(first + 3), At(first + 6), At(first + 9));
            return new(
                Vector128.Create(p.X, q.X, r.X, s.X), Vector128.Create(p.Y, q.Y, r.Y, s.Y), Vector128.Create(p.Z, q.Z, r.Z, s.Z));
        }

        Vector3 At(int index) => index < mesh.Indices.Length ? mesh.Vertices[mesh.Indices[index]].Position : default;
    }
}

/// <summary>Four points. Once projected, X and Y are those of clip space and Z is the depth, which the masks test.</summary>
internal readonly record struct Corners(Lanes X, Lanes Y, Lanes Z)
{
    public Lanes Left => Vector128.LessThan(X, -Z);

    public Lanes Right => Vector128.GreaterThan(X, Z);

    public Lanes Below => Vector128.LessThan(Y, -Z);

    public Lanes Above => Vector128.GreaterThan(Y, Z);

    public Lanes Outside => Vector128.GreaterThan(Vector128.MaxNative(Vector128.Abs(X), Vector128.Abs(Y)), Z);

    public Vector3 this[int lane] => new(X[lane], Y[lane], Z[lane]);

    [MethodImpl(AggressiveInlining)]
    public static Corners Min(in Corners a, in Corners b) =>
        new(Vector128.MinNative(a.X, b.X), Vector128.MinNative(a.Y, b.Y), Vector128.MinNative(a.Z, b.Z));

    [MethodImpl(AggressiveInlining)]
    public static Corners Max(in Corners a, in Corners b) =>
        new(Vector128.MaxNative(a.X, b.X), Vector128.MaxNative(a.Y, b.Y), Vector128.MaxNative(a.Z, b.Z));

    /// <summary>Its sign tells which way a projected triangle is wound, even one that reaches behind the camera.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Lanes Determinant(in Corners a, in Corners b, in Corners c)
    {
        Corners u = new(b.X - a.X, b.Y - a.Y, b.Z - a.Z), v = new(c.X - a.X, c.Y - a.Y, c.Z - a.Z);
        return a.X * (u.Y * v.Z - u.Z * v.Y) + a.Y * (u.Z * v.X - u.X * v.Z) + a.Z * (u.X * v.Y - u.Y * v.X);
    }

    [MethodImpl(AggressiveInlining)]
    public Corners Project(in Matrix4x4 toClip) => new(
        X * toClip.M11 + Y * toClip.M21 + Z * toClip.M31 + Vector128.Create(toClip.M41),
        X * toClip.M12 + Y * toClip.M22 + Z * toClip.M32 + Vector128.Create(toClip.M42),
        X * toClip.M14 + Y * toClip.M24 + Z * toClip.M34 + Vector128.Create(toClip.M44));

    /// <summary>From clip space to the cells of the <see cref="Curtain"/>, with the nearness for Z.</summary>
    [MethodImpl(AggressiveInlining)]
    public Corners OnCurtain()
    {
        var nearness = Lanes.One / Z;
        return new((X * nearness + Lanes.One) * (Curtain.Width / 2), (Y * nearness + Lanes.One) * (Curtain.Height / 2), nearness);
    }
}
