namespace Coverline.Engine;

/// <summary>A capsule that is walked by hand: it slides along what it meets and feels no forces.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const float FlattestWall = 0.7f;

    private static List<Solid> Nearby => field ??= [];

    /// <summary>Whether the last move ended on something flat enough to stand on.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        IsGrounded = false;

        // Strides shorter than the capsule is wide cannot step through a wall.
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / MathF.Max(Radius, Thinnest)), 1, 32);
        for (var i = 0; i < strides; i++)
        {
            Transform.Position += motion / strides;
            if (Solid is not null)
                StepOutOfObstacles(Solid);
        }
    }

    private void StepOutOfObstacles(Solid self)
    {
        self.Refresh();
        Physics.Solids.Find(self.Bounds, Nearby);
        foreach (var obstacle in Nearby)
        {
            if (obstacle.Collider.IsTrigger || obstacle.Collider.Transform.IsChildOf(Transform))
                continue;
            if (!Physics.Filter.Allows(self, obstacle) || !obstacle.Expels(self, out var way, out var depth))
                continue;

            var isFloor = way.Y > FlattestWall;
            IsGrounded |= isFloor;
            Transform.Position += isFloor ? Vector3.Up * (depth / way.Y) : way * depth;
            self.Refresh();
        }
    }
}
