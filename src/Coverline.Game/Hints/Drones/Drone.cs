namespace Coverline.Hints;

/// <summary>Flies out, marks every enemy with a laser in two turns of its head, and flies off.</summary>
public sealed class Drone : HelicopterBehaviour
{
    private const float ApproachSpeed = 8;
    private const float LeavingSpeed = 10;
    private const float SweepSeconds = 5;
    private const float SweepRate = 144;

    /// <summary>The degrees to either side of the head within which it sees an enemy.</summary>
    private const float BeamWidth = 30;
    private const float WindDownSeconds = 3;
    private const int Marked = -1;

    public Transform LaserParent;
    public SceneObject LaserLight;

    /// <summary>An inactive laser, beside which the copies are made.</summary>
    public DroneLaserPointer LaserPointerPrefab;

    /// <summary>The real seconds for which the outlines outlast the sweep.</summary>
    public float OutlineLifeTime = 10;

    private readonly List<DroneLaserPointer> laserPointers = [];
    private DroneRoute route;

    /// <summary>For each place in the roster, the turn of the head in which that enemy is marked.</summary>
    public List<int> EnemyDetectRPMIndex { get; private set; } = [];

    private static List<SceneObject> Enemies => EnemyManager.Instance.enemyList;

    public void SetMission(Transform start, Transform target, Transform end)
    {
        route = new(start, target, end);
        Transform.SetPose(start.Position, start.Rotation);
        EnemyDetectRPMIndex = [.. Enemies.Select((_, i) => i < Enemies.Count / 2 ? 1 : 0)];
        SetTarget(target, () => StartRoutine(Sweep()), ApproachSpeed, engineRun: true);
    }

    public void DestroyHelicopter()
    {
        foreach (var node in (Transform[])[route.Start, route.Target, route.End, Transform])
            node.OrNull()?.Owner.Destroy();
    }

    private IEnumerator<Wait> Sweep()
    {
        LaserLight.SetActive(true);
        for (var elapsed = 0f; elapsed < SweepSeconds; elapsed += Time.Delta)
        {
            LaserParent.Rotate(Vector3.Up * (SweepRate * Time.Delta));
            MarkEnemies(laserRPM: (int)(elapsed * SweepRate / 360));
            yield return Wait.Frame;
        }

        laserPointers.ForEach(laser => laser.RunDestroy(OutlineLifeTime));
        LaserLight.SetActive(false);
        SetTarget(route.End, WindDown, LeavingSpeed, engineRun: true);
    }

    private void MarkEnemies(int laserRPM)
    {
        for (var i = 0; i < Math.Min(Enemies.Count, EnemyDetectRPMIndex.Count); i++)
        {
            var enemy = Enemies[i].Transform;
            var offBeam = Vector3.Angle((enemy.Position - LaserParent.Position).Flat, LaserParent.Forward.Flat);
            if (EnemyDetectRPMIndex[i] != laserRPM || offBeam >= BeamWidth)
                continue;

            EnemyDetectRPMIndex[i] = Marked;
            var laser = LaserPointerPrefab.Owner.Clone(LaserPointerPrefab.Transform.Parent).Require<DroneLaserPointer>();
            laser.target = enemy.FindDeepChildWithTag(Tags.Spine, out var spine) ? spine : enemy;
            laser.SetActive(true);
            laserPointers.Add(laser);
        }
    }

    private void WindDown()
    {
        EngineRun(false);
        After(WindDownSeconds, DestroyHelicopter);
    }
}
