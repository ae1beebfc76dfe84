using System.Diagnostics.CodeAnalysis;

namespace Extensions;

/// <summary>Small helpers for children, layers, projection and logging.</summary>
public static class EngineExtensions
{
    public static Transform? RandomChild(this Transform transform) =>
        transform.ChildCount == 0 ? null : transform.Child(Rng.Range(0, transform.ChildCount));

    public static bool TryGetComponentInChildrenAt<T>(this Attachment parent, int index, [NotNullWhen(true)] out T? child)
        where T : class
    {
        var transform = parent.Owner.Transform;
        child = index < transform.ChildCount ? transform.Child(index).Owner.Get<T>() : null;
        return child is not null;
    }

    public static bool TryGetComponentInRandomChild<T>(this Attachment parent, [NotNullWhen(true)] out T? child)
        where T : class =>
        (child = parent.Owner.Transform.RandomChild()?.Owner.Get<T>()) is not null;

    public static bool Includes(this LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>
    /// The screen point of a position. One behind the camera is first brought just in front of it, so that a marker at the edge
    /// of the screen points to the right side.
    /// </summary>
    public static Vector2 WorldToScreenPointProjected(this Camera camera, Vector3 worldPos)
    {
        var forward = camera.Transform.Forward;
        var depth = Vector3.Dot(forward, worldPos - camera.Transform.Position);
        var point = camera.WorldToScreen(depth > 0 ? worldPos : worldPos - forward * (depth * 1.01f));
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Turns something on the canvas so that its top points along a direction of the screen.</summary>
    public static void PointUpAlong(this Transform transform, Vector2 direction) =>
        transform.Rotation = Quaternion.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y)));

    public static void Log(this Component component, object message) => Write(LogSeverity.Info, component, message);

    public static void LogWarning(this Component component, object message) => Write(LogSeverity.Warning, component, message);

    public static void LogError(this Component component, object message) => Write(LogSeverity.Error, component, message);

    private static void Write(LogSeverity severity, Component component, object message) =>
        Coverline.Engine.Log.Write(severity, FormattableString.Invariant($"[{component}]: {message}"));
}
