namespace Coverline.Shooting;

/// <summary>A set of broken pieces, which fly apart as soon as it appears.</summary>
public sealed class Exploder : Component
{
    public float MinExplosionForce = 1, MaxExplosionForce = 10;
    public float MinRotationTorque = 1, MaxRotationTorque = 10;

    protected override void OnStart()
    {
        var holder = new SceneObject($"{Name} - Explosion Parent", Transform.Parent).Transform;
        holder.Position = Transform.Position;
        holder.SiblingIndex = Transform.SiblingIndex;

        var pieces = GetAllInChildren<Rigidbody>();
        if (pieces.Count == 0)
            return;

        // From the foot of the heap, so that nothing is driven into the ground.
        var centre = new Vector3(
            pieces.Average(piece => piece.Position.X),
            pieces.Min(piece => piece.Position.Y),
            pieces.Average(piece => piece.Position.Z));
        foreach (var piece in pieces)
        {
            piece.Transform.SetParent(holder);
            (piece.IsKinematic, piece.UseGravity) = (false, true);
            piece.Velocity = (piece.Position - centre).Normalized * UpTo(MinExplosionForce, MaxExplosionForce);
            piece.AddTorque(Rng.OnUnitSphere * UpTo(MinRotationTorque, MaxRotationTorque));
        }
    }

    private static float UpTo(float least, float most) => Rng.Range(Math.Min(least, most), most);
}
