namespace Coverline.Sdk;

/// <summary>One banner or medium rectangle. It is on screen while it is both filled and shown, and pays once.</summary>
public sealed class AdView(Vector2 size, BannerPosition position, Action<AdInfo> clicked, Action<AdInfo> paid)
{
    private SceneObject? card;
    private bool isShown;
    private bool hasPaid;

    /// <summary>In points.</summary>
    public float Width { get; set; } = size.X;

    /// <summary>The top left corner in points from the screen's, if the view is placed by hand.</summary>
    public Vector2? Corner { get; set; }

    public string Placement { get; set; } = "";

    public string CustomData { get; set; } = "";

    public Color BackgroundColor { get; set; } = HouseCards.Panel;

    public Dictionary<string, string> ExtraParameters { get; } = [];

    public bool IsOnScreen => card.Exists();

    /// <summary>In points from the screen's top left.</summary>
    public Rect Layout
    {
        get
        {
            var room = Screen.Size / MaxSdk.ScreenDensity - size with { X = Width };
            var corner = Corner ?? room * new Vector2(Column(position), Row(position)) / 2;
            return new Rect(corner.X, corner.Y, Width, size.Y);
        }
    }

    internal AdInfo? Ad { get; private set; }

    public void Show()
    {
        isShown = true;
        if (Ad is null || card.Exists())
            return;

        var ad = Ad with { Placement = Placement, CustomData = CustomData };
        card = HouseCards.View(HouseCreative.Of(ad), Layout, BackgroundColor, () => clicked(ad));
        if (!hasPaid)
            paid(ad);
        hasPaid = true;
    }

    public void Hide()
    {
        isShown = false;
        card?.DestroyNow();
    }

    internal bool Fill(AdInfo ad)
    {
        Ad = ad;
        if (isShown)
            MainThread.Post(ShowIfStillWanted);
        return true;
    }

    private static int Row(BannerPosition position) => (int)position / 3;

    private static int Column(BannerPosition position) => position switch
    {
        BannerPosition.Centered => 1,
        BannerPosition.CenterLeft => 0,
        _ => (int)position % 3,
    };

    private void ShowIfStillWanted()
    {
        if (isShown)
            Show();
    }
}

public enum BannerPosition
{
    TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight,
}
