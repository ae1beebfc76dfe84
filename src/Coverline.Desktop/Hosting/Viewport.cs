namespace Coverline.Desktop;

/// <summary>Where the game's screen lies in the window, in framebuffer pixels. Drawing and the pointer both go through this.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels for one screen unit.</summary>
    public float Scale => Height / (float)Screen.Height;

    /// <summary>The largest centred portrait area of a framebuffer, with bars at the sides or above and below.</summary>
    public static Viewport Fit(int width, int height)
    {
        var scale = Math.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        var (w, h) = (Math.Max(1, Maths.RoundToInt(Screen.Width * scale)), Math.Max(1, Maths.RoundToInt(Screen.Height * scale)));
        return new Viewport((width - w) / 2, (height - h) / 2, w, h);
    }

    /// <summary>From a pixel counted from the framebuffer's top left to screen units.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new((pixel.X - X) / Scale, Screen.Height - (pixel.Y - Y) / Scale);

    public Vector2 ToPixel(Vector2 point) => new(X + point.X * Scale, Y + (Screen.Height - point.Y) * Scale);
}
