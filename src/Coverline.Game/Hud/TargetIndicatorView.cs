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

    /// <summary>The scope's picture, centred on its glass; while it shows, the marker keeps inside the glass.</summary>
    public RectTransform? lens;

    public float lensRadius;

    private Vector2 _ScreenMin, _ScreenMax;
    private Vector2 _RectMin, _RectMax;

    public static Camera? MainCamera => field = field.OrNull() ?? Camera.Main;

    public RectTransform? border => Transform.Parent as RectTransform;

    public void ShowIndicator() => (indicatorImage.Color, _indicatorText.Color) = (_indicatorImageColor, Color.White);

    public void HideIndicator() => indicatorImage.Color = _indicatorText.Color = Color.Clear;

    private Vector2 Below => this.RectTransform.Size * this.RectTransform.Pivot;

    private Vector2 Above => this.RectTransform.Size * (Vector2.One - this.RectTransform.Pivot);

    private bool IsScoped => lens is { } glass && glass.Owner.ActiveInHierarchy;

    protected override void OnEnable()
    {
        (_ScreenMin, _ScreenMax) = (Below, Screen.SafeArea.Size - Above);
        var half = (border?.Size ?? Screen.Size) / 2;
        (_RectMin, _RectMax) = (Below - half, half - Above);
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists() || MainCamera is not { } camera)
        {
            HideIndicator();
            return;
        }

        ShowIndicator();
        var distance = Vector3.Distance(target.Position, player.Position);
        Transform.LocalScale = new(distance < _distanceLimitDissappearing ? 0 : Math.Min(1, distance / _distanceLimitScaling));
        Follow(camera.WorldToScreenPointProjected(target.Position));
    }

    private void Follow(Vector2 point)
    {
        var marker = this.RectTransform;
        marker.Position = Vector2.Clamp(point, _ScreenMin, _ScreenMax).WithZ();
        marker.AnchoredPosition = Vector2.Clamp(marker.AnchoredPosition, _RectMin, _RectMax);
        var isSeen = border?.Contains(point) == true;
        if (IsScoped)
        {
            var middle = lens!.ScreenRect.Center;
            marker.Position = (middle + InsideGlass(point - middle)).WithZ();
            isSeen = Vector2.Distance(point, middle) <= lensRadius;
        }

        _indicatorDirectionImage.SetActive(!isSeen);
        _indicatorDirectionImage.PointUpAlong(-marker.AnchoredPosition);
    }

    /// <summary>
    /// Moves the marker, given from the glass's middle, until its farthest corner is on the glass. It moves along one axis
    /// where it can, the shorter way, so that it stays as level with its target as it may.
    /// </summary>
    private Vector2 InsideGlass(Vector2 place)
    {
        var (below, above) = (Below * Transform.LocalScale.X, Above * Transform.LocalScale.X);
        for (var pass = 0; pass < 4; pass++)
        {
            var reach = new Vector2(
                Math.Abs(place.X - below.X) > Math.Abs(place.X + above.X) ? -below.X : above.X,
                Math.Abs(place.Y - below.Y) > Math.Abs(place.Y + above.Y) ? -below.Y : above.Y);
            var corner = place + reach;
            if (corner.Length() <= lensRadius)
                break;
            place += Nearest(corner) - corner;
        }

        return place;
    }

    /// <summary>The point on the glass's edge that is reached by moving across or up and down, or straight in.</summary>
    private Vector2 Nearest(Vector2 corner)
    {
        var across = AlongEdge(corner.X, corner.Y);
        var upright = AlongEdge(corner.Y, corner.X);
        if (across is null && upright is null)
            return corner * (lensRadius / corner.Length());
        return across is { } x && (upright is not { } y || Math.Abs(x - corner.X) <= Math.Abs(y - corner.Y))
            ? new Vector2(x, corner.Y)
            : new Vector2(corner.X, upright!.Value);
    }

    /// <summary>Where the edge lies along one axis at an offset on the other, on the side of <paramref name="along"/>.</summary>
    private float? AlongEdge(float along, float offset) =>
        Math.Abs(offset) < lensRadius ? MathF.CopySign(MathF.Sqrt(lensRadius * lensRadius - offset * offset), along) : null;
}
