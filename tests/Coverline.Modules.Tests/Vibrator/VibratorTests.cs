/*
 * Tests which haptic effect a phone receives, depending on its API level, its amplitude control
 * and whether it works at all. Each test sets up the simulated phone, calls the vibrator or a
 * lower-level effect, and reads the phone's Felt list or the effect it is Playing. Presets and
 * sequences run over time, so those tests move the host forward in small steps between checks.
 */
using Coverline.Sdk;
using QuillfortGames.VibrationModule;
using QuillfortGames.VibrationModule.Android;
using static QuillfortGames.VibrationModule.Android.VibrationEffectComposition;

namespace Coverline.Tests.Haptics;

public sealed class VibratorTests : EngineTest
{
    private static readonly PredefinedEffect Tick = new(2);
    private static readonly PredefinedEffect HeavyClick = new(5);

    private static HapticDevice Phone => HapticDevice.Current;

    /// <summary>
    /// From level 29 a predefined effect is enough. Below it the phone gets view feedback followed
    /// by a pulse of 150: a one-shot effect from level 26, a legacy pulse at 25. The one-shot
    /// carries amplitude -1 where the phone controls amplitude and 255 where it does not.
    /// </summary>
    public static TheoryData<int, bool, VibrationType, Haptic[]> Phones => new()
    {
        { 29, true, VibrationType.Soft, [Tick] },
        { 34, true, VibrationType.Medium, [new PredefinedEffect(0)] },
        { 28, true, VibrationType.Heavy, [new ViewFeedback(1, 2), new OneShotEffect(150, -1)] },
        { 26, false, VibrationType.Light, [new ViewFeedback(0, 2), new OneShotEffect(150, 255)] },
        { 25, true, VibrationType.Rigid, [new ViewFeedback(1, 2), new LegacyPulse(150)] },
    };

    [Theory]
    [MemberData(nameof(Phones))]
    public void Each_phone_gets_the_best_that_it_can_play(int apiLevel, bool amplitudeControl, VibrationType type, Haptic[] felt)
    {
        (Phone.ApiLevel, Phone.HasAmplitudeControl) = (apiLevel, amplitudeControl);
        Vibrator.Vibrate(type);
        Assert.Equal(felt, Phone.Felt);
    }

    [Fact]
    public void A_preset_plays_on_game_time_and_stops_when_switched_off()
    {
        Time.Scale = 0;
        Vibrator.VibratePreset(VibrationPreset.Error);
        // With game time stopped, a whole second brings only the first click.
        Host.Run(1);
        Assert.Equal([HeavyClick], Phone.Felt);

        Time.Scale = 1;
        Host.Run(0.2f);
        // Switched off after the second click, so any click still due in the preset must not come.
        Vibrator.Enabled = false;
        Host.Run(1);
        Assert.Equal([HeavyClick, HeavyClick], Phone.Felt);
    }

    [Fact]
    public void The_delays_of_a_sequence_add_up_even_from_below_zero()
    {
        // The delays of -1 and 1.5 add up to 0.5 seconds. The heavy click is thus absent at 0.45
        // and present at 0.55, while the tick with its negative delay plays without waiting.
        Vibrator.VibrateSequence([new(VibrationType.Soft, -1), new(VibrationType.Heavy, 1.5f)]);
        Host.Run(0.45f);
        Assert.Equal([Tick], Phone.Felt);

        Host.Run(0.1f);
        Assert.Equal([Tick, HeavyClick], Phone.Felt);
    }

    /// <summary>
    /// The two levels reach the phone by different calls, and a failure of either must be caught
    /// and logged under the name of that call.
    /// </summary>
    [Theory]
    [InlineData(34, "\"vibrate\"")]
    [InlineData(28, "\"performHapticFeedback\"")]
    public void A_failing_phone_is_logged_once_and_the_game_goes_on(int apiLevel, string call)
    {
        (Phone.ApiLevel, Phone.IsBroken) = (apiLevel, true);
        Vibrator.Vibrate(VibrationType.Heavy);

        ExpectLog($"[!] Error occurred while calling {call}");
        ExpectLog("The haptics service does not answer.");
    }

    [Fact]
    public void Nothing_plays_without_a_vibrator_off_android_or_with_a_bad_amplitude()
    {
        // Without a logger config no configured level can hold back the line expected at the end.
        Assets.Provide("Config/LoggerConfig", null);
        Assert.Throws<ArgumentOutOfRangeException>(() => VibrationEffect.VibrateOneShot(10, 256));
        // 255 is allowed and -2 is not; a single bad amplitude is enough to refuse the whole
        // waveform.
        Assert.Throws<ArgumentOutOfRangeException>(() => VibrationEffect.VibrateWaveform([10, 10], [255, -2], repeat: -1));

        Phone.HasVibrator = false;
        Vibrator.Vibrate(VibrationType.Heavy);

        (Phone.HasVibrator, Application.Platform) = (true, RuntimePlatform.Editor);
        // The phone has a vibrator again, so only the platform stops the effect, and a log line
        // takes its place.
        Vibrator.Vibrate(VibrationType.Medium);

        Assert.Empty(Phone.Felt);
        ExpectLog("Vibrated: Medium");
    }

    /// <summary>
    /// Without amplitude control the waveform stays but loses its amplitudes. At level 25 only a
    /// plain pattern of timings is left.
    /// </summary>
    [Theory]
    [InlineData(26, true, typeof(WaveformEffect), true)]
    [InlineData(26, false, typeof(WaveformEffect), false)]
    [InlineData(25, true, typeof(LegacyPattern), false)]
    public void A_waveform_sheds_what_the_phone_cannot_do(int apiLevel, bool amplitudeControl, Type played, bool keepsAmplitudes)
    {
        (Phone.ApiLevel, Phone.HasAmplitudeControl) = (apiLevel, amplitudeControl);
        VibrationEffect.VibrateWaveform([0, 40], [0, 200], repeat: 0);

        Assert.IsType(played, Phone.Playing);
        Assert.Equal(keepsAmplitudes, Phone.Playing is WaveformEffect { Amplitudes: not null });
    }

    [Fact]
    public void A_composition_keeps_a_delay_only_beside_a_scale()
    {
        const VibrationEffectCompositionConstants thud = VibrationEffectCompositionConstants.PRIMITIVE_THUD;
        // The first primitive has a delay but no scale and loses the delay. The second has both
        // and keeps both.
        VibrateComposite([new(thud, delay: 30), new(thud, 0.5f, 30)]);
        Assert.Equal([new(2), new(2, 0.5f, 30)], Assert.IsType<ComposedEffect>(Phone.Playing).Primitives);
    }

    [Fact]
    public void With_the_module_off_only_the_debug_buttons_of_the_phone_itself_still_act()
    {
        DebugPanel.Initialize();
        Vibrator.Inject();
        Vibrator.Enabled = false;
        Host.Run(5.1f);
        VibratorDebugger.Instance.ExpandOptions();

        var buttons = DebugPanel.Options.OfType<DebugButton>().Where(button => button.SortPriority > 0).ToList();
        buttons.ForEach(button => button.Press());
        Host.Run(1);

        // Of the 25 buttons pressed, only those that reach the phone without the module leave an
        // effect, 16 in all.
        Assert.Equal((25, 16), (buttons.Count, Phone.Felt.Count));
        Assert.Equal(new ViewFeedback(8, 0), Phone.Felt.Last());
    }
}
