namespace Coverline.Content.Kit;

/// <summary>Keeps a decoration turning or breathing on real time, so that it lives on while a popup pauses the game.</summary>
public sealed class IdleMotion : Component
{
    private const float BreathSeconds = 1.2f;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which the size swells.</summary>
    public float Pulse { get; init; }

    /// <summary>How far it swings to either side of its anchor.</summary>
    public float Sway { get; init; }

    protected override void OnUpdate()
    {
        if (Sway != 0)
            this.RectTransform.AnchoredPosition = Vector2.UnitX * (Sway * MathF.Sin(Time.Real / BreathSeconds * MathF.PI));
        if (Spin != 0)
            Transform.LocalEulerAngles = new Vector3(0, 0, Spin * Time.Real % 360);
        if (Pulse != 0)
            Transform.LocalScale = new Vector3(1 + Pulse * (1 - MathF.Cos(Time.Real / BreathSeconds * MathF.Tau)) / 2);
    }
}
