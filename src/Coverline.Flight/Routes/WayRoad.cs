namespace Aerwyn;

/// <summary>Gathers its object's children, in order, as a road.</summary>
public sealed class WayRoad : Component
{
    public Color colorRoad = new(0, 1, 0, 0.5f);
    public bool ShowLines;
    public List<Transform> waypoints = [];

    /// <inheritdoc cref="WaypointsTool.Next"/>
    public void Next()
    {
    }

    protected override void OnStart() => waypoints = [.. Transform.Children];
}
