namespace Coverline.Engine;

// Queries see triggers, and see every collider where its transform is right now, not where the last step left it.
// A cast never hits a collider that it starts inside.
public static partial class Physics
{
    private const float Endless = float.PositiveInfinity;

    private static List<RaycastHit> Hits => field ??= [];
    private static List<Solid> Nearby => field ??= [];

    public static bool Raycast(Vector3 origin, Vector3 direction, float distance = Endless, LayerMask? mask = null) =>
        Raycast(origin, direction, out _, distance, mask);

    public static bool Raycast(Ray ray, out RaycastHit hit, float distance = Endless, LayerMask? mask = null) =>
        Raycast(ray.Origin, ray.Direction, out hit, distance, mask);

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float distance = Endless, LayerMask? mask = null) =>
        SphereCast(origin, 0, direction, out hit, distance, mask);

    public static RaycastHit[] RaycastAll(Ray ray, float distance = Endless, LayerMask? mask = null) =>
        RaycastAll(ray.Origin, ray.Direction, distance, mask);

    /// <summary>Finds every collider along a ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(
        Vector3 origin, Vector3 direction, float distance = Endless, LayerMask? mask = null) =>
        SphereCastAll(origin, 0, direction, distance, mask);

    /// <summary>Replaces the list's contents with every hit along a ray, nearest first. Allocates nothing.</summary>
    public static void RaycastAll(
        Vector3 origin, Vector3 direction, List<RaycastHit> hits, float distance = Endless, LayerMask? mask = null) =>
        SphereCastAll(origin, 0, direction, hits, distance, mask);

    /// <summary>Finds the first collider that a moving sphere touches.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float distance = Endless, LayerMask? mask = null)
    {
        SphereCastAll(origin, radius, direction, Hits, distance, mask);
        hit = Hits.Count > 0 ? Hits[0] : default;
        return Hits.Count > 0;
    }

    public static RaycastHit[] SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, float distance = Endless, LayerMask? mask = null)
    {
        SphereCastAll(origin, radius, direction, Hits, distance, mask);
        return [.. Hits];
    }

    public static void SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, List<RaycastHit> hits,
        float distance = Endless, LayerMask? mask = null)
    {
        hits.Clear();
        if (!Sweep.TryCreate(origin, direction, distance, radius, out var sweep))
            return;

        var layers = mask ?? DefaultLayers;
        Solids.Find(sweep, Nearby);
        foreach (var solid in Nearby)
        {
            if (layers.Contains(solid.Layer) && solid.Cast(sweep, out var hit))
                InsertByDistance(hits, hit);
        }
    }

    /// <summary>Finds every collider that touches a sphere or lies inside it; without a mask, on any layer.</summary>
    public static Collider[] OverlapSphere(Vector3 centre, float radius, LayerMask? mask = null)
    {
        Solids.Find(new Bounds(centre, centre).Grown(radius), Nearby);
        Nearby.RemoveAll(solid => !(mask ?? LayerMask.All).Contains(solid.Layer) || !solid.TouchesSphere(centre, radius));
        return [.. Nearby.Select(solid => solid.Collider)];
    }

    private static void InsertByDistance(List<RaycastHit> hits, RaycastHit hit)
    {
        var index = hits.Count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
            index--;
        hits.Insert(index, hit);
    }
}
