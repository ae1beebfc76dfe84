/*
 * Looks up a target by tag once, at the start, then each frame measures the offset to it and hands
 * that to one of two flight styles. While isFollowingTarget holds, both renew their heading;
 * afterwards they keep the last one. Without a tag or an existing target the missile stays where
 * it is.
 */
namespace Aerwyn;

/// <summary>Chases the object with a tag until it is close, then flies straight on, so that it can be dodged.</summary>
public sealed class HomingMissile : Component
{
    public float speed = 15;

    /// <summary>Radians a second, for a missile that faces its target.</summary>
    public float rotationSpeed;

    public float focusDistance = 5;
    public Transform? target;
    public bool isFollowingTarget = true;
    public string targetTag = "";

    public string enterTagPls =
        "Please enter the tag of the object you'd like to target, in the field 'Target Tag' in the Inspector.";

    public bool faceTarget;

    /// <summary>The last direction of flight.</summary>
    public Vector3 tempVector;

    protected override void OnStart()
    {
        if (HasTag())
            target = Scene.FindByTag(targetTag)?.Transform;
    }

    protected override void OnUpdate()
    {
        if (!HasTag() || !target.Exists())
            return;

        var toTarget = target.Position - Transform.Position;
        // Never turns true again here: with focusDistance 5, one frame at 4.9 ends the chase even
        // if the target draws away.
        isFollowingTarget &= toTarget.Length() >= focusDistance;
        if (faceTarget)
            FlyNoseFirst(toTarget);
        else
            Drift(toTarget);
    }

    private bool HasTag()
    {
        if (!string.IsNullOrEmpty(targetTag))
            return true;

        Log.Error(enterTagPls);
        return false;
    }

    private void FlyNoseFirst(Vector3 toTarget)
    {
        // Converted to degrees for this frame: 1 radian a second over 0.02 s allows about 1.15
        // degrees.
        var turned = Vector3.RotateTowards(Transform.Forward, toTarget, rotationSpeed * Maths.RadToDeg * Time.Delta);
        Transform.Translate(Vector3.Forward * (speed * Time.Delta));
        if (isFollowingTarget)
            Transform.Forward = turned;
    }

    private void Drift(Vector3 toTarget)
    {
        if (isFollowingTarget)
            tempVector = toTarget.Normalized;

        var stride = speed * Time.Delta;
        // The clamp keeps a chasing missile from overshooting its target.
        Transform.Position += isFollowingTarget ? toTarget.ClampLength(stride) : tempVector * stride;
    }
}
