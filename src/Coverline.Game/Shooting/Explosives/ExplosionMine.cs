namespace Miscellaneous;

/// <summary>A mine that is all show: it swaps things for their wrecks and tosses those about, and hurts nobody.</summary>
public sealed class ExplosionMine : AsBulletHiter
{
    private const float SidewaysPush = 30;
    private const float UpwardPush = 15;

    public List<SceneObject> explosionEffects = [];
    public Transform explosionPos;

    /// <summary>What appears and is thrown.</summary>
    public List<SceneObject> ragdollObjects = [];

    /// <summary>What vanishes.</summary>
    public List<SceneObject> closingObjects = [];

    /// <summary>What appears and stays put.</summary>
    public List<SceneObject> truck = [];

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        Explode();
        base.OnHit(hit, bullet);
    }

    public void Explode()
    {
        Retire();
        AddAudio();
        explosionEffects.ForEach(effect => effect.Clone(explosionPos));
        truck.ForEach(thing => thing.SetActive(true));
        closingObjects.ForEach(thing => thing.SetActive(false));
        foreach (var thing in ragdollObjects.Where(thing => thing.Exists()))
        {
            thing.SetActive(true);
            thing.Get<Rigidbody>()?.IsKinematic = false;
            foreach (var body in thing.GetAllInChildren<Rigidbody>())
                body.AddForce(new Vector3(SidewaysPush * body.Transform.Forward.X, UpwardPush, 0), ForceMode.Impulse);
        }
    }

    protected override void OnUpdate()
    {
        if (Application.IsDebug && Input.KeyPressed(Key.C))
            Explode();
    }
}
