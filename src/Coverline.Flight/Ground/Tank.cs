/*
 * Patrols a list of waypoints while bullets wear the unit down. OnStart picks the first stop,
 * OnUpdate applies the damage state and then calls Drive, and OnCollisionEnter lowers Health
 * through Wreck. Each frame speed is rewritten from wait and speedTmp, so a lasting change of pace
 * has to go into speedTmp.
 */
namespace Aerwyn;

/// <summary>Drives from waypoint to waypoint. Bullets first bring it to a smoking halt and then blow it up.</summary>
public sealed class Tank : Component
{
    private const float CrippledHealth = 30;
    private const float Armour = 5;

    public List<SceneObject> waypoints = [];

    /// <summary>Its whole part is the index of the waypoint ahead.</summary>
    public float current;

    /// <summary>The position of the waypoint ahead.</summary>
    public Vector3 currentAngles;

    public float rotSpeed = 5;
    public float speed = 5;
    public float speedTmp;
    public float WPradius = 1;
    public bool random;
    public bool wait;
    public float Health = 100;
    public SceneObject? Smoke;
    public SceneObject? Explode;

    /// <summary>
    /// The cast drops the fraction, so 2.7 means stop 2, and the cap keeps the index valid if the
    /// list has shrunk.
    /// </summary>
    private Vector3 NextStop =>
        waypoints.Count == 0 ? Transform.Position : waypoints[Math.Min((int)current, waypoints.Count - 1)].Transform.Position;

    public void Death() => Wreck.Explode(Transform, Explode);

    protected override void OnStart()
    {
        current = random ? Rng.Range(0f, waypoints.Count) : 0;
        speedTmp = speed = wait ? 0 : speed;
        currentAngles = NextStop;
    }

    protected override void OnUpdate()
    {
        speed = wait ? 0 : speedTmp;
        // Stays set once health falls below 30; speed was worked out just before, so the halt
        // comes a frame later.
        wait |= Health < CrippledHealth;
        Smoke?.SetActive(Health < CrippledHealth);
        if (waypoints.Count > 0)
            Drive();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Wreck.IsKilledBy(collision, ref Health, Armour))
            Death();
    }

    private void Drive()
    {
        currentAngles = NextStop;
        // At the waypoint itself there is no direction to turn to.
        if (currentAngles != Transform.Position)
            Transform.SwingTowards(currentAngles, rotSpeed * Time.Delta);
        if (Vector3.Distance(Transform.Position, currentAngles) < WPradius)
            current = random ? Rng.Range(0f, waypoints.Count) : current + 1 < waypoints.Count ? current + 1 : 0;

        // NextStop is read again because current may just have changed.
        Transform.Position = Vector3.MoveTowards(Transform.Position, NextStop, speed * Time.Delta);
    }
}
