namespace Coverline.Hud;

/// <summary>
/// A marker that sits on its target, stays at the edge with an arrow while that is out of view, and shrinks as the player nears.
/// </summary>
public sealed class TargetIndicatorView : Component
{
    public Transform? target;
    public Transform player;
    public Image indicatorImage;

    /// <summary>Its up points back at the middle of the screen, so its picture points down.</summary>
    public Transform _indicatorDirectionImage;

    public Label _indicatorText;
    public Color _indicatorImageColor = Color.White;
    public float _distanceLimitScaling = 35;
    public float _distanceLimitDissappearing = 15;

    private Vector2 _ScreenMin, _ScreenMax;
    private Vector2 _RectMin, _RectMax;

    public static Camera? MainCamera => field = field.OrNull() ?? Camera.Main;

    public RectTransform? border => Transform.Parent as RectTransform;

    public void ShowIndicator() => (indicatorImage.Color, _indicatorText.Color) = (_indicatorImageColor, Color.White);

    public void HideIndicator() => indicatorImage.Color = _indicatorText.Color = Color.Clear;

    protected override void OnEnable()
    {
        var half = this.RectTransform.Size / 2;
        (_ScreenMin, _ScreenMax) = (half, Screen.SafeArea.Size - half);
        _RectMax = (border?.Size ?? Screen.Size) / 2 - half;
        _RectMin = -_RectMax;
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists() || MainCamera is not { } camera)
        {
            HideIndicator();
            return;
        }

        ShowIndicator();
        Follow(camera.WorldToScreenPointProjected(target.Position));
        var distance = Vector3.Distance(target.Position, player.Position);
        Transform.LocalScale = new(distance < _distanceLimitDissappearing ? 0 : Math.Min(1, distance / _distanceLimitScaling));
    }

    private void Follow(Vector2 point)
    {
        var marker = this.RectTransform;
        marker.Position = Vector2.Clamp(point, _ScreenMin, _ScreenMax).WithZ();
        marker.AnchoredPosition = Vector2.Clamp(marker.AnchoredPosition, _RectMin, _RectMax);
        _indicatorDirectionImage.SetActive(border?.Contains(point) != true);
        _indicatorDirectionImage.PointUpAlong(-marker.AnchoredPosition);
    }
}
