namespace Coverline.Hints;

/// <summary>A map of the cover seen from above: a dot for each enemy, and the way the view points.</summary>
public sealed class Radar : Component
{
    /// <summary>An inactive dot, beside which the copies are made.</summary>
    public RectTransform pfRadarPing;
    public RectTransform radarTriangle;

    /// <summary>The metres at the edge. The farthest of the first enemies seen sets them for good.</summary>
    public float maxRadarMapDistance = 150;
    public float maxRadarUIDistance = 125;

    /// <summary>The enemies there were when the scale was taken; none means it is still to take.</summary>
    public int currentEnemy;

    public List<RectTransform> pingObjects { get; } = [];

    private static List<SceneObject> Enemies => EnemyManager.Instance.enemyList;
    private static Transform Player => PlayerController.Instance.Transform;
    private static Transform View => CameraManager.Instance.MainCamera.Transform;

    /// <summary>The dots are placed before the scale is taken, so the scale shows from the frame after it.</summary>
    protected override void OnUpdate()
    {
        radarTriangle.LocalRotation = TurnTo(View.Forward);
        MatchDotsToEnemies();
        for (var i = 0; i < Enemies.Count; i++)
        {
            var offset = (Enemies[i].Transform.Position - Player.Position).Flat;
            var radius = offset.Length() / maxRadarMapDistance * maxRadarUIDistance;
            pingObjects[i].AnchoredPosition = (TurnTo(offset) * Vector3.Up).XY * radius;
        }

        if (currentEnemy <= 0)
            TakeScale();
    }

    /// <summary>From the top of the radar, where the player faces, to a direction in the level.</summary>
    private static Quaternion TurnTo(Vector3 direction) =>
        Quaternion.Euler(0, 0, Vector3.SignedAngle(direction.Flat, Player.Forward.Flat, Vector3.Up));

    private void TakeScale()
    {
        currentEnemy = Enemies.Count;
        if (currentEnemy >= 1)
            maxRadarMapDistance = Enemies.Max(enemy => (enemy.Transform.Position - View.Position).Flat.Length());
    }

    private void MatchDotsToEnemies()
    {
        while (pingObjects.Count < Enemies.Count)
        {
            var dot = pfRadarPing.Owner.Clone(pfRadarPing.Parent);
            dot.SetActive(true);
            pingObjects.Add(dot.RectTransform);
        }

        while (pingObjects.Count > Enemies.Count)
        {
            pingObjects[0].Owner.Destroy();
            pingObjects.RemoveAt(0);
        }
    }
}
