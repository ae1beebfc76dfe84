namespace Coverline.Engine;

/// <summary>Two solids, equal to the same two in either order.</summary>
internal readonly record struct SolidPair(Solid First, Solid Second)
{
    public bool IsGone => First.IsGone || Second.IsGone;

    public static SolidPair Of(Solid a, Solid b) => a.Id < b.Id ? new(a, b) : new(b, a);
}
