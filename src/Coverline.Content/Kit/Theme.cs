namespace Coverline.Content.Kit;

/// <summary>The colours and measures that every screen shares. Measures are in screen units.</summary>
public static class Theme
{
    public const float TitleSize = 72;
    public const float HeadingSize = 52;
    public const float BodySize = 40;
    public const float SmallSize = 32;

    public const float Radius = 28;

    /// <summary>All spacing is a multiple of this.</summary>
    public const float Step = 16;
    public const float Margin = 48;

    public const float ButtonHeight = 132;
    public const float SmallButtonSize = 120;
    public const float PopupWidth = 960;

    /// <summary>What a page leaves free for the resource counters above it.</summary>
    public const float TopBarHeight = 160;

    /// <summary>What a page leaves free for the menu's tabs below it.</summary>
    public const float BottomBarHeight = 224;

    /// <summary>What the head-up display leaves free for the advert banner below it.</summary>
    public const float BannerHeight = 160;

    /// <summary>Outlines, and the darkest shade of all.</summary>
    public static readonly Color Ink = Color.Hex(0x0B121B);
    public static readonly Color Backdrop = Color.Hex(0x0E1621);
    public static readonly Color Panel = Color.Hex(0x1B2838);
    public static readonly Color Raised = Color.Hex(0x27394F);
    public static readonly Color Line = Color.Hex(0x3C5570);
    public static readonly Color Text = Color.Hex(0xF2F5F8);
    public static readonly Color Muted = Color.Hex(0x9FB1C5);
    public static readonly Color Accent = Color.Hex(0xFFB52E);
    public static readonly Color Go = Color.Hex(0x4CC36B);
    public static readonly Color Advert = Color.Hex(0x3D9BFF);
    public static readonly Color Danger = Color.Hex(0xF0503C);
    public static readonly Color Diamond = Color.Hex(0x62D9F5);
    public static readonly Color Premium = Color.Hex(0xA565F0);
}
