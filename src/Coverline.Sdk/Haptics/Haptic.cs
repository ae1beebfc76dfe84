namespace Coverline.Sdk;

/// <summary>Something that a phone can be asked to let its holder feel.</summary>
public abstract record Haptic;

/// <summary>A view's feedback for a kind of touch. It goes through the system's settings, not the vibrator service.</summary>
public sealed record ViewFeedback(int Key, int Flags) : Haptic;

/// <summary>What the vibrator service plays. Each kind came with an API level, and older phones do not know it.</summary>
public abstract record Vibration(int SinceApiLevel) : Haptic;

public sealed record LegacyPulse(long Milliseconds) : Vibration(1);

public sealed record LegacyPattern(long[] Timings, int Repeat) : Vibration(1);

public sealed record OneShotEffect(long Milliseconds, int Amplitude) : Vibration(26);

public sealed record WaveformEffect(long[] Timings, int[]? Amplitudes, int Repeat) : Vibration(26);

public sealed record PredefinedEffect(int EffectId) : Vibration(29);

public sealed record ComposedEffect(IReadOnlyList<HapticPrimitive> Primitives) : Vibration(30);

public readonly record struct HapticPrimitive(int Id, float Scale = 1, int Delay = 0);
