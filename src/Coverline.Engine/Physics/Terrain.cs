namespace Coverline.Engine;

/// <summary>Marks the collider on its object as the level's ground, whose height can be sampled.</summary>
public sealed class Terrain : Component
{
    /// <summary>The ground of the current level, when it has one.</summary>
    public static Terrain? Active { get; private set; }

    private Collider? Ground => Owner.Get<Collider>();

    /// <summary>
    /// The world height of the ground above or below a point; past its edge, the height of the terrain's object.
    /// </summary>
    public float SampleHeight(Vector3 position)
    {
        var sky = position with { Y = (Ground?.Bounds.Max.Y ?? 0) + 1 };
        return Raycast(sky, Vector3.Down, out var hit) ? hit.Point.Y : Transform.Position.Y;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float distance = float.PositiveInfinity)
    {
        hit = default;
        return Ground is { } ground && ground.Raycast(origin, direction, out hit, distance);
    }

    protected override void OnEnable() => Active = this;

    protected override void OnDisable()
    {
        if (Active == this)
            Active = null;
    }
}
