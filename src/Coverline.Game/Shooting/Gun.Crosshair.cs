using static Coverline.Hud.AimReticle;

namespace Coverline.Shooting;

public partial class Gun
{
    private const float CrosshairRange = 1000;
    private const float SecondsToFindEnemy = 0.6f;

    // As shares of the radius of an enemy's crosshair area.
    private const float OnEnemyWithin = 0.25f;
    private const float LeastOffCentre = 0.05f;

    private readonly List<RaycastHit> results = [];
    private EnemyCrosshairCollider? _crosshairSelectedEnemy;
    private float _timeCrosshair;

    /// <summary>What can be shot under the crosshair, nearest first. Scenery hides all that is behind it.</summary>
    public List<RaycastHit> targetColliders { get; } = [];

    /// <summary>Rebuilds <see cref="targetColliders"/> and tells whether it holds anything.</summary>
    public bool CrosshairTarget()
    {
        targetColliders.Clear();
        if (AimReticleMil._AimReticle.OrNull() is not { } reticle)
            return false;

        Physics.RaycastAll(_main.Position, _main.Forward, results, CrosshairRange, Layers.CrosshairMask);
        foreach (var hit in results)
        {
            if (Hit_ObstacleByEnemy.Stops(hit))
                break;

            if (FocusFor(hit.Owner) is not { } focus)
                continue;

            // The reticle shows what the shot would strike, and that is the nearest.
            if (targetColliders.Count == 0)
                reticle.crossHairFocus = focus;
            targetColliders.Add(hit);
        }

        return targetColliders.Count > 0;
    }

    /// <summary>While the crosshair hint is on, tells the reticle how near an enemy is, and finds one that it rests on.</summary>
    public void CrosshairHint()
    {
        if (HintManager.Instance.Hints.GetValueOrDefault(HintType.Crosshair) is not { IsActive: true })
            return;

        var offCentre = 1f;
        if (SendRayToAreaCollider() is not { } area)
            (_crosshairSelectedEnemy, _timeCrosshair) = (null, 0);
        else if (area.EnemyDamageManager.m_isDead || area == _crosshairSelectedEnemy)
            _timeCrosshair = 0;
        else
            offCentre = DwellOn(area);
        AimReticleMil._AimReticle?.Distance = offCentre;
    }

    private static CrossFocusState? FocusFor(SceneObject target) => target.Tag switch
    {
        Tags.Enemy or Tags.EnemyRoot => CrossFocusState.Enemy,
        Tags.ExplosionObject => CrossFocusState.Explosion,
        Tags.Trap => target.Get<Hit_Ally>() is null ? CrossFocusState.Trap : CrossFocusState.Ally,
        Tags.Ally => CrossFocusState.Ally,
        _ => null,
    };

    private EnemyCrosshairCollider? SendRayToAreaCollider()
    {
        Physics.RaycastAll(_main.Position, _main.Forward, results, CrosshairRange, EnemyHintLayer);
        foreach (var hit in results)
        {
            if (hit.Owner.Get<EnemyCrosshairCollider>() is { } area)
                return area;
        }

        return null;
    }

    /// <summary>Times the crosshair's stay on an enemy, and returns how far from the middle of the area it is.</summary>
    private float DwellOn(EnemyCrosshairCollider area)
    {
        var sphere = area.Get<SphereCollider>();
        var offCentre = sphere is null ? 0 : CalculateSphereDistance(sphere);
        var isOnNewEnemy = sphere is not null && offCentre <= OnEnemyWithin && !area.EnemyDamageManager.IsFound;
        _timeCrosshair = isOnNewEnemy ? _timeCrosshair + Time.Delta : 0;
        if (_timeCrosshair >= SecondsToFindEnemy)
        {
            HintManager.Instance.GetCrosshair()?.CrosshairFindEnemyEffect(area);
            _crosshairSelectedEnemy = area;
            area.EnemyDamageManager.IsFound = true;
        }

        return offCentre;
    }

    private float CalculateSphereDistance(SphereCollider sphere)
    {
        var fromSightLine = (sphere.Transform.TransformPoint(sphere.Center) - _main.Position).ProjectOnPlane(_main.Forward);
        return Math.Clamp(fromSightLine.Length() / sphere.Radius, LeastOffCentre, 1);
    }
}
