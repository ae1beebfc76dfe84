namespace Coverline.Engine;

/// <summary>The portrait screen that the game sees, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1125;
    public const int Height = 2000;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);

    /// <summary>The display's frames a second, as the host reports it.</summary>
    public static int RefreshRate { get; set; } = 60;
}
