namespace Coverline.Content.Cameras;

/// <summary>
/// The rails on which the bullet camera rides along with a projectile. Each starts close enough to show the bullet, and ends far
/// enough behind it to show the whole of whoever it strikes.
/// </summary>
public static class BulletRails
{
    /// <summary>In the order of <see cref="EnemySpawner.CameraFollowType"/>: front, right, half turn, left and above.</summary>
    private static readonly Vector3[][] Rails =
    [
        Rail(from: new(0.3f, 0.06f, 0.5f), past: new(0.55f, 0.1f, -0.1f), to: new(0.9f, 0.4f, -3.4f)),
        Rail(from: new(0.6f, 0, -0.1f), past: new(0.35f, 0.1f, -0.5f), to: new(1.5f, 0.35f, -3.2f)),
        Rail(from: new(-0.4f, 0.1f, 0.45f), past: new(-0.45f, 0.2f, -0.3f), to: new(2, 0.3f, -2.9f)),
        Rail(from: new(-0.6f, 0, -0.1f), past: new(-0.35f, 0.1f, -0.5f), to: new(-1.5f, 0.35f, -3.2f)),
        Rail(from: new(0.15f, 0.25f, -0.5f), past: new(0.12f, 0.2f, -0.7f), to: new(0.6f, 1.3f, -3.3f)),
    ];

    public static List<CameraPath> AddTo(SceneObject projectile) =>
        [.. Rails.Select(rail => projectile.AddChild("Rail").Add(new CameraPath { Points = [.. rail] }))];

    /// <summary>Halfway it tucks in behind the bullet, which brings the mark into the picture.</summary>
    private static Vector3[] Rail(Vector3 from, Vector3 past, Vector3 to) =>
        [from, past, new(0.12f * to.X, 0.14f, -0.85f), to * new Vector3(0.3f, 0.4f, 0.5f), to];
}
