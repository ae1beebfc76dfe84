namespace Controller;

/// <summary>A police car, which remembers where it stood and whose siren follows the sound setting.</summary>
public sealed class PoliceController : Component
{
    private Vector3 selfPosIni;
    private Quaternion selfRotIni = Quaternion.Identity;

    public void Reset()
    {
        Transform.SetPose(selfPosIni, selfRotIni);
        Owner.Get<Rigidbody>()?.IsKinematic = true;
    }

    protected override void OnEnable()
    {
        if (Owner.Tag != Tags.Enemy)
            (selfPosIni, selfRotIni) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnStart()
    {
        if (Owner.Get<AudioSource>() is { } siren)
            AudioManager.Instance.Register(siren);
    }
}
