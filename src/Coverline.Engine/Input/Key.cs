/*
 * Packs the set of held keys into one 64-bit number, with each key's enum value as its bit
 * position.
 */
namespace Coverline.Engine;

/// <summary>The keys that the game can read. Escape is the phone's back key.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine,
    Escape, Space, Enter, Tab, Backspace, Delete, Left, Right, Up, Down,
    Kp1, Kp2, Kp3, Kp4, Kp5, Kp6, Kp7, Kp8, KpAdd, KpSubtract, KpDivide,
    /// <summary>
    /// The list fills all 64 bits, A at 0 to MouseMiddle at 63; a 65th key would share A's bit.
    /// </summary>
    LeftShift, RightShift, LeftControl, LeftAlt, F1, MouseRight, MouseMiddle,
}

public readonly record struct KeySet(ulong Bits)
{
    public bool Contains(Key key) => (Bits & Bit(key)) != 0;

    public KeySet With(Key key, bool held = true) => new(held ? Bits | Bit(key) : Bits & ~Bit(key));

    private static ulong Bit(Key key) => 1UL << (int)key;
}
