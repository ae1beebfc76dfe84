namespace Coverline.Hints;

/// <summary>One laser of the drone. It grows towards an enemy, and outlines the enemy when it gets there.</summary>
public sealed class DroneLaserPointer : Component
{
    private const float GrowthRate = 3;
    private const float RetractionRate = 6;

    /// <summary>The metres short of its target at which the laser counts as touching it.</summary>
    private const float Reach = 1;

    public LineRenderer line;
    public Transform target;

    private float length;
    private bool runDestroy;
    private bool outlineEnabled;

    /// <summary>The outline that this laser switched on. One that was on already is not its to switch off.</summary>
    private Outline? currentOutline;

    /// <summary>Draws the laser in, and takes its outline away some real seconds later.</summary>
    public void RunDestroy(float outlineLifeTime)
    {
        runDestroy = true;
        if (currentOutline.OrNull() is { } outline)
            Tween.Call(outlineLifeTime, () => outline.Enabled = false).RealTime().For(outline);
    }

    protected override void OnUpdate()
    {
        if (!target.Exists())
        {
            SetActive(false);
            return;
        }

        var way = target.Position - Transform.Position;
        var (goal, rate) = runDestroy ? (0, RetractionRate) : (way.Length(), GrowthRate);
        length = Maths.Lerp(length, goal, rate * Time.Delta);
        (line.Points[0], line.Points[1]) = (Transform.Position, Transform.Position + way.Normalized * length);
        if (!runDestroy && !outlineEnabled && length > way.Length() - Reach)
            Touch();
    }

    private void Touch()
    {
        outlineEnabled = true;
        if (target.Get<GetOutline>()?.Get() is { Enabled: false } outline)
            (currentOutline = outline).Enabled = true;
    }
}
