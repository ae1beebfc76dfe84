/*
 * Plays the same scripted game under different conditions and compares what comes out. MonkeyUnder
 * plays one seeded run in a given culture and returns the ledger, the label texts sampled on the
 * way and the short lines of the save as one list, which must match the en-US list exactly. PlayAt
 * plays level 2 at a given frame rate and returns a time, an angle and the ledger, where only the
 * ledger must match exactly.
 */
using System.Globalization;
using Coverline.Playtest;

namespace Coverline.Tests.Robustness;

public sealed class SameEverywhereTests
{
    /// <summary>The modules' enciphered stores are salted, and so never the same twice.</summary>
    private const int ShortestCipher = 200;

    [Fact]
    public void The_users_culture_changes_nothing_that_is_shown_or_saved()
    {
        var expected = MonkeyUnder("en-US");
        Assert.All(["tr-TR", "de-DE", "ar-SA"], culture => Assert.Equal(expected, MonkeyUnder(culture)));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void The_frame_rate_changes_neither_the_pace_nor_the_pay_of_a_level(float frameRate)
    {
        var (usual, other) = (PlayAt(48), PlayAt(frameRate));
        Assert.Equal(usual.Ledger, other.Ledger);
        Assert.Equal(usual.Walk, other.Walk, tolerance: 0.3f);
        // The leeway grows with the angle: a usual sweep of 50 degrees allows 1 degree either way.
        Assert.Equal(usual.Sweep, other.Sweep, tolerance: 0.02f * usual.Sweep);
    }

    private static List<string> MonkeyUnder(string culture)
    {
        var uiCulture = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.DefaultThreadCurrentCulture = new(culture);
        try
        {
            using var run = new MonkeyRun(seed: 3);
            var (host, shown) = (run.Game.Host, new SortedSet<string>(StringComparer.Ordinal));
            // Labels are sampled on each hundredth frame into an ordinally sorted set, so neither
            // repeats nor the culture's own sorting can make two runs differ.
            host.Stepped += () =>
                shown.UnionWith(Time.Frame % 100 == 0 ? Scene.FindAll<Label>().Select(label => label.Text) : []);
            run.Play(Profile.Fresh, frames: 5000);
            Assert.Empty(run.Watchdog.Faults);

            var ledger = Ledger.Current;
            host.Restart();
            var saved = File.ReadLines($"{host.DataPath}/preferences.json").Where(line => line.Length < ShortestCipher);
            return [ledger, .. shown, .. saved];
        }
        finally
        {
            CultureInfo.CurrentUICulture = uiCulture;
        }
    }

    /// <summary>The seconds to the first cover, the degrees that one drag turns there, and all that was earned.</summary>
    private static (float Walk, float Sweep, string Ledger) PlayAt(float frameRate)
    {
        using var host = new HeadlessHost { FrameRate = frameRate };
        var game = new GameDriver(host);
        game.Launch(level: 2);
        game.SetOff();
        var setOffAt = Time.Real;
        game.WalkToCover();
        var walk = Time.Real - setOffAt;

        var view = CameraManager.Instance.MainCamera.Transform;
        host.Run(2);
        var ahead = view.Forward;
        host.Press(new Vector2(400, 1000));
        // The drag spans 200 units in one second at any frame rate, so only the number of steps it
        // is cut into varies.
        host.Glide(new Vector2(600, 1000), seconds: 1);
        host.Run(1);
        host.Release();
        var sweep = Vector3.Angle(ahead, view.Forward);

        new Marksman(game).PlayLevel();
        game.ReturnToMap();
        // The sweep must exceed one degree, or two runs in which the drag turned nothing would
        // agree and prove nothing.
        Assert.True(game.Outcome is { success: true } && sweep > 1);
        Assert.DoesNotContain(host.Logged, entry => entry.IsFault);
        return (walk, sweep, Ledger.Current);
    }
}
