namespace Aerwyn;

/// <summary>Gathers its object's children, in order, as an air route.</summary>
public sealed class WaypointsTool : Component
{
    public Color color = new(0, 1, 0, 0.5f);
    public List<Transform> waypoints = [];

    /// <summary>There for level scripts to call. A route does not move on; those who follow it do.</summary>
    public void Next()
    {
    }

    protected override void OnStart() => waypoints = [.. Transform.Children];
}
