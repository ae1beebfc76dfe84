namespace Coverline.Sdk;

/// <summary>A phone's vibrator and view feedback. With no motor to drive, it records what would be felt.</summary>
public sealed class HapticDevice
{
    private const int RecordLength = 64;

    private readonly Queue<Haptic> felt = new();

    public static HapticDevice Current => field ??= new();

    public int ApiLevel { get; set; } = 34;

    public bool HasVibrator { get; set; } = true;

    public bool HasAmplitudeControl { get; set; } = true;

    /// <summary>Makes every request fail, as a phone's services can.</summary>
    public bool IsBroken { get; set; }

    /// <summary>The latest requests, oldest first.</summary>
    public IReadOnlyCollection<Haptic> Felt => felt;

    /// <summary>The vibration last started, until it is cancelled.</summary>
    public Vibration? Playing { get; private set; }

    public void Vibrate(Vibration vibration)
    {
        if (vibration.SinceApiLevel > ApiLevel)
            throw new PlatformNotSupportedException($"{vibration.GetType().Name} needs API level {vibration.SinceApiLevel}.");

        Record(vibration);
        Playing = vibration;
    }

    public void Cancel() => Playing = null;

    public void PerformHapticFeedback(int key, int flags = 0) => Record(new ViewFeedback(key, flags));

    private void Record(Haptic haptic)
    {
        if (IsBroken)
            throw new InvalidOperationException("The haptics service does not answer.");

        if (felt.Count == RecordLength)
            felt.Dequeue();
        felt.Enqueue(haptic);
    }
}
