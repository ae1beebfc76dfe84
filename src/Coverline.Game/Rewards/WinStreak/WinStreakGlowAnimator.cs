/*
 * Moves one icon by hand, without physics. OnStart draws its place, size, speed, spin, growth and
 * picture at random and sets its end after LifeTime; OnUpdate then applies speed and gravity frame
 * by frame.
 */
namespace Coverline.Rewards;

/// <summary>One hint icon of the fountain that bursts from the case: up behind it, and down in front.</summary>
public sealed class WinStreakGlowAnimator : Component
{
    public float LifeTime = 10;
    public float Gravity = -9.81f;
    public float MinSpeed = 50;
    public float MaxSpeed = 150;

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Rotation = 1;

    public float TimeScale = 1;
    public Transform frontParent;

    private Vector3 velocity = Vector3.Up;
    private float rotation;
    private float scaleCounter;
    private bool parentChanged;

    protected override void OnStart()
    {
        this.RectTransform.AnchoredPosition = new Vector2(Rng.Range(-20f, 20f), 0);
        Transform.LocalScale = new Vector3(Rng.Range(0.8f, 1.2f));
        // Straight up, tilted by at most 30 degrees to either side.
        velocity = Quaternion.Euler(new Vector3(0, 0, Rng.Range(-30f, 30f))) * Vector3.Up * Rng.Range(MinSpeed, MaxSpeed);
        (rotation, scaleCounter) = (Rng.Range(-Rotation, Rotation), Rng.Range(0f, 2f));
        // Drawn apart from the payout, so the icon need not match a paid reward.
        Require<Image>().Sprite = HintManager.Instance.GetHintSprite(WinStreakBox.DrawBasicHint());
        Owner.Destroy(LifeTime);
    }

    protected override void OnUpdate()
    {
        var step = Time.Delta * TimeScale;
        Transform.Position += velocity * step;
        Transform.Rotate(new Vector3(0, 0, rotation * step));
        Transform.LocalScale += new Vector3(scaleCounter * Time.Delta);
        velocity.Y += Gravity * step;
        // A speed below zero means the peak is passed: from 50 straight up, after about 5.1
        // seconds at the default gravity. The flag makes the change of parent happen once.
        if (velocity.Y >= 0 || parentChanged)
            return;

        parentChanged = true;
        Transform.SetParent(frontParent);
    }
}
