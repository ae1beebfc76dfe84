namespace Miscellaneous;

/// <summary>An explosive barrel. In a level that has a group of barrels, only the last one to be shot goes off.</summary>
public sealed class ExplosionObjects : ExplosiveProp
{
    /// <summary>The centre of the explosion; the barrel's own position when zero.</summary>
    public Vector3 explosionPos;

    private ExplosionMulti? explosionMulti;
    private bool wasShot;
    private bool bomb;

    protected override Vector3 Centre => explosionPos == Vector3.Zero ? Transform.Position : explosionPos;

    protected override bool IsTrap => false;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        base.OnHit(hit, bullet);
        if (wasShot || HasExploded)
            return;

        wasShot = true;
        if (explosionMulti is not null)
        {
            AddAudio();
            explosionMulti.expList.Remove(Owner);
        }

        if (explosionMulti is not { expList.Count: > 0 })
            Explode(hit);
        CountShot(AchievementType.ExplodeBarrel, bullet);
    }

    /// <summary>Caught in an explosion, its own included, a barrel bangs and does no harm.</summary>
    public void ExplodeSelfOnly()
    {
        PlayBang();
        if (!bomb && explosionMulti?.Get<AudioSource>() is { } groupSound)
            AudioManager.Instance.Stop(groupSound);
        bomb = true;
    }

    protected override SceneObject ShowEffect(SceneObject template) => template.Spawn(Transform.Position, Quaternion.Identity);

    protected override void OnStart()
    {
        base.OnStart();
        explosionMulti = Scene.Find<ExplosionMulti>();
        Scene.FindAllByTag(Tags.ExplosionObject).ForEach(thing => thing.JoinLevel());
    }
}
