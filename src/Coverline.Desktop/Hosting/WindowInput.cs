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
        var pressed = QuickClicks.IsPressWaiting();
        Raylib.PollInputEvents();

        var pixelsPerPoint = Raylib.GetRenderHeight() / (float)Math.Max(1, Raylib.GetScreenHeight());
        var pointer = window.Viewport.ToScreen(Raylib.GetMousePosition() * pixelsPerPoint);
        var held = pressed || Raylib.IsMouseButtonDown(MouseButton.Left);
        return new InputState(pointer, held, ReadKeys(), Raylib.GetMouseWheelMove(), ReadText());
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
