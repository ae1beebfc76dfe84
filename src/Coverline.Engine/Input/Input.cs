namespace Coverline.Engine;

/// <summary>The pointer and keys as they are in this frame. The left mouse button is the finger.</summary>
public static class Input
{
    /// <summary>The axes report this much for one screen unit of pointer travel.</summary>
    public const float AxisUnit = 0.1f;

    private static InputState current;
    private static InputState previous;

    /// <summary>In screen units, from the bottom left.</summary>
    public static Vector2 PointerPosition => current.Pointer;

    /// <summary>
    /// How far the pointer moved in this frame. A finger does not travel to where it lands, so a press reports none.
    /// </summary>
    public static Vector2 PointerDelta => PointerPressed ? Vector2.Zero : current.Pointer - previous.Pointer;

    public static bool PointerHeld => current.PointerHeld;

    public static bool PointerPressed => current.PointerHeld && !previous.PointerHeld;

    public static bool PointerReleased => !current.PointerHeld && previous.PointerHeld;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => current.Wheel;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText => current.TypedText ?? "";

    /// <summary>The right mouse button and the others count as keys.</summary>
    public static bool KeyHeld(Key key) => current.Keys.Contains(key);

    public static bool KeyPressed(Key key) => current.Keys.Contains(key) && !previous.Keys.Contains(key);

    public static bool KeyReleased(Key key) => !current.Keys.Contains(key) && previous.Keys.Contains(key);

    public static float Axis(string name) => name switch
    {
        "Mouse X" => PointerDelta.X * AxisUnit,
        "Mouse Y" => PointerDelta.Y * AxisUnit,
        "Mouse ScrollWheel" => Wheel * AxisUnit,
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        _ => throw new ArgumentException($"There is no input axis '{name}'.", nameof(name)),
    };

    internal static void BeginFrame(in InputState state) => (previous, current) = (current, state);

    private static float Either(Key first, Key second) => KeyHeld(first) || KeyHeld(second) ? 1 : 0;
}

/// <summary>What a host hands to the engine for one frame.</summary>
public readonly record struct InputState(Vector2 Pointer, bool PointerHeld, KeySet Keys, float Wheel, string? TypedText);
