using static Coverline.Hud.DamageDirectionIndicator;

namespace Coverline.Hud;

/// <summary>An arrow that turns about the middle of the screen towards an attacker, flashes up and fades.</summary>
public sealed class DamageDirectionIndicatorObject : Component
{
    /// <summary>An attacker this near to the middle needs no pointing out.</summary>
    private const float InPlainSight = 0.4f * Screen.Width;

    public Image i;

    private IndicatorData? indicatorData;
    private Action<IndicatorData>? onDestroy;

    public static bool InScreen(IndicatorData indicatorData) =>
        ScreenPointOf(indicatorData) is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height };

    public void Run(IndicatorData indicatorData, Action<IndicatorData> onDestroy)
    {
        (this.indicatorData, this.onDestroy) = (indicatorData, onDestroy);
        if (InScreen(indicatorData))
        {
            Vanish();
            return;
        }

        SetActive(true);
        Tween.Sequence().Append(i.TweenAlpha(1, 0.1f)).AppendInterval(1).Append(i.TweenAlpha(0, 0.6f))
            .OnComplete(Vanish).For(this);
    }

    protected override void OnUpdate()
    {
        if (indicatorData is null)
            return;

        var offset = indicatorData.enemy.Exists() ? ScreenPointOf(indicatorData) - Screen.Center : Vector2.Zero;
        if (offset.Length() < InPlainSight || PlayerController.Instance.Health <= 0)
            Vanish();
        else
            Transform.PointUpAlong(offset);
    }

    /// <summary>A plain projection would mirror an attacker who is behind the camera.</summary>
    private static Vector2 ScreenPointOf(IndicatorData data) =>
        Camera.Main?.WorldToScreenPointProjected(data.enemy.Position) ?? Screen.Center;

    private void Vanish()
    {
        if (indicatorData is { } data)
            onDestroy?.Invoke(data);
        indicatorData = null;
    }
}
