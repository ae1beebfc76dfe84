using Raylib_cs;

namespace Coverline.Desktop;

/// <summary>Reads the window's mouse and keyboard into the engine's terms.</summary>
internal static class WindowInput
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys =
    [
        .. Enum.GetValues<Key>().Where(key => key < Key.MouseRight).Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
    ];

    public static InputState Poll(GameWindow window)
    {
        var pressed = QuickClicks.PollForPress();
        var pixelsPerPoint = Raylib.GetRenderHeight() / (float)Math.Max(1, Raylib.GetScreenHeight());
        var mouse = new MouseReading(
            Raylib.GetMousePosition() * pixelsPerPoint, pressed, Raylib.IsMouseButtonDown(MouseButton.Left));
        return mouse.ToInput(window.Viewport) with
        {
            Keys = ReadKeys(),
            Wheel = Raylib.GetMouseWheelMove(),
            TypedText = ReadText(),
        };
    }

    private static KeySet ReadKeys()
    {
        var keys = default(KeySet)
            .With(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right))
            .With(Key.MouseMiddle, Raylib.IsMouseButtonDown(MouseButton.Middle));
        foreach (var (key, native) in Keys)
            keys = keys.With(key, Raylib.IsKeyDown(native));

        // A key that went down and up between two frames still counts for one.
        for (int tapped; (tapped = Raylib.GetKeyPressed()) != 0;)
            keys = WithTapped(keys, (KeyboardKey)tapped);
        return keys;
    }

    private static KeySet WithTapped(KeySet keys, KeyboardKey tapped)
    {
        foreach (var (key, native) in Keys)
        {
            if (native == tapped)
                return keys.With(key);
        }

        return keys;
    }

    private static string? ReadText()
    {
        string? text = null;
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
            text += char.ConvertFromUtf32(typed);
        return text;
    }
}

/// <summary>The left button and the pointer as the window showed them in one frame, the pointer in framebuffer pixels.</summary>
/// <param name="WentDown">Whether the button went down while the window library took the system's events.</param>
internal readonly record struct MouseReading(Vector2 Pixel, bool WentDown, bool IsDown)
{
    /// <summary>
    /// A button that went down during the poll and is up again was pressed and released since the last frame. It counts as held
    /// for this frame, where the pointer is now, so that the next frame releases it and the game sees a whole click.
    /// </summary>
    public InputState ToInput(Viewport viewport) => new(viewport.ToScreen(Pixel), WentDown || IsDown, default, 0, null);
}
