/*
 * Turns a strength, a preset or a sequence into what the current platform can play, using the
 * tables in VibratorConfig. On Android a preset becomes a sequence, each beat of a sequence
 * becomes a later call to Vibrate, and that picks a predefined effect or, on older phones, view
 * feedback followed by plain vibration. On iOS, strengths and presets go to TapticEngine;
 * elsewhere they are only logged.
 */
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Utilities;
using QuillfortGames.VibrationModule.Android;
using QuillfortGames.VibrationModule.iOS;

namespace QuillfortGames.VibrationModule;

/// <summary>Haptic feedback by strength or pattern. It works from the first frame: only <see cref="Enabled"/> gates it.</summary>
public sealed class Vibrator : Module<Vibrator, VibratorConfig, VibratorDebugger>
{
    private const string LoggerName = "Vibrator";

    private static bool? enabled;

    /// <summary>The config's switch as it was when first read, unless it has been set here.</summary>
    public static bool Enabled
    {
        // The first read fixes the value, so a later change to the config has no effect; a missing
        // config counts as off and is remembered as well.
        get => enabled ??= Config is { Enabled: true };
        set => enabled = value;
    }

    public static bool CanVibrate => Application.Platform switch
    {
        RuntimePlatform.Android => VibrationEffect.CanVibrate,
        RuntimePlatform.IOS => TapticEngine.CanVibrate,
        _ => false,
    };

    [AddToLoggerConfig(LoggerName)]
    public override ILog Logger { get; } = LogManager.GetLogger(LoggerName);

    public static void Inject() => Instance.Register();

    public static void Vibrate(VibrationType type)
    {
        if (!Enabled)
            return;

        if (Application.Platform == RuntimePlatform.Android)
            VibrateOnAndroid(Config.AndroidVibrationEffectFallbacks[type]);
        else if (Application.Platform == RuntimePlatform.IOS)
            TapticEngine.Impact(Config.IOSImpactFeedbacks[type]);
        else
            Instance.Logger.DebugFormat("Vibrated: {0}", type);
    }

    public static void VibratePreset(VibrationPreset preset)
    {
        if (!Enabled)
            return;

        if (Application.Platform == RuntimePlatform.Android)
            VibrateSequence(Config.AndroidVibrationPresetFallbacks[preset]);
        else if (Application.Platform == RuntimePlatform.IOS)
            TapticEngine.Notify(Config.IOSNotificationFeedbacks[preset]);
        else
            Instance.Logger.DebugFormat("Vibration preset: {0}", preset);
    }

    /// <summary>Plays the beats on game time, so a pause holds back those still to come.</summary>
    public static void VibrateSequence(IEnumerable<VibrationSequence> sequence)
    {
        if (!Enabled)
            return;

        var startTime = 0f;
        foreach (var beat in sequence)
        {
            // Delays add up: 0, 0.15 and 0.15 play at 0, 0.15 and 0.3 seconds.
            startTime += beat.Delay;
            // Vibrate checks Enabled again for each beat, so switching it off silences those still
            // to come.
            CoroutineManager.Instance.After(Math.Max(startTime, 0), () => Vibrate(beat.VibrationType));
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult) => setResult(InitializationResult.Initialized);

    private static void VibrateOnAndroid(VibrationEffectConstants effect)
    {
        if (VibrationEffect.VibratePredefined((int)effect))
            return;

        // Reached only below API level 29, since VibratePredefined answers by version, not by
        // success. If the view feedback fails, the plain vibration is left out too.
        if (HapticFeedback.Feedback(Config.AndroidHapticFeedbackFallbacks[effect]))
            VibrationEffect.VibrateOneShot(Config.DefaultVibrationDuration, VibrationEffect.DEFAULT_AMPLITUDE);
    }
}
