namespace Coverline.Content.Cameras;

/// <summary>
/// The rails on which the bullet camera rides along with a projectile. Each starts close enough to show the bullet, and ends far
/// enough behind it to show the whole of whoever it strikes.
/// </summary>
public static class BulletRails
{
    /// <summary>In the order of <see cref="EnemySpawner.CameraFollowType"/>, after its first.</summary>
    private static readonly (string Name, Vector3[] Points)[] Rails =
    [
        ("Front", [new(0.3f, 0.06f, 0.5f), new(0.55f, 0.1f, -0.1f), new(0.3f, 0.14f, -0.8f), new(0.35f, 0.25f, -1.5f), new(0.9f, 0.4f, -3.4f)]),
        ("Right", [new(0.6f, 0.05f, -0.1f), new(0.35f, 0.1f, -0.55f), new(0.2f, 0.12f, -0.85f), new(0.45f, 0.2f, -1.6f), new(1.5f, 0.35f, -3.2f)]),
        ("Half turn", [new(-0.4f, 0.1f, 0.45f), new(-0.45f, 0.2f, -0.3f), new(0, 0.18f, -0.85f), new(0.5f, 0.2f, -1.4f), new(2.2f, 0.3f, -2.8f)]),
        ("Left", [new(-0.6f, 0.05f, -0.1f), new(-0.35f, 0.1f, -0.55f), new(-0.2f, 0.12f, -0.85f), new(-0.45f, 0.2f, -1.6f), new(-1.5f, 0.35f, -3.2f)]),
        ("Above", [new(0.15f, 0.25f, -0.5f), new(0.14f, 0.16f, -0.7f), new(0.14f, 0.16f, -0.9f), new(0.25f, 0.4f, -1.6f), new(0.6f, 1.3f, -3.3f)]),
    ];

    public static List<CameraPath> AddTo(SceneObject projectile) =>
        [.. Rails.Select(rail => projectile.AddChild($"Rail {rail.Name}").Add(new CameraPath { Points = [.. rail.Points] }))];
}
