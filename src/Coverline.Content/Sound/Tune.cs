namespace Coverline.Content.Sound;

/// <summary>
/// A piece of sixteen bars in the form A A B A, and its arrangement. A part is four bars, each its chord's degree, a colon and
/// its
/// quavers: a degree of the scale (<c>a</c> to <c>g</c> for 1 to 7 an octave up), <c>-</c> to hold, <c>.</c> to rest.
/// </summary>
/// <param name="Root">The key note, as a MIDI number.</param>
/// <param name="Arpeggio">Which note of the chord the accompaniment plays on each quaver of a bar.</param>
public sealed record Tune(
    string Name, float Tempo, int Root, int[] Scale, Instrument Lead, Instrument Backing, string Arpeggio, string A, string B)
{
    private const float AlertTempo = 1.3f;

    /// <summary>Music sits well below the effects, which the game plays at a third of their level.</summary>
    private const float Peak = 0.2f;

    private string[] Bars => $"{A} {A} {B} {A}".Split(' ');

    public AudioClip Arrange(bool isAlert)
    {
        var quaver = 30 / (Tempo * (isAlert ? AlertTempo : 1));
        var seconds = Bars.Length * Arpeggio.Length * quaver;
        return Tape.Loop($"music-{Name}{(isAlert ? "-alert" : "")}", seconds, Peak, room: isAlert ? 0.25f : 0.45f,
            tape => new Performance(this, tape, quaver, isAlert).Play());
    }

    private sealed class Performance(Tune tune, Tape tape, float quaver, bool isAlert)
    {
        private readonly Dictionary<(Instrument, int Degree, int Quavers), float[]> notes = [];

        private int BarLength => tune.Arpeggio.Length;

        public void Play()
        {
            var bars = tune.Bars;
            for (var bar = 0; bar < bars.Length; bar++)
                Accompany(bar * BarLength, chord: bars[bar][0] - '1');

            // The repeat of the first part is doubled an octave up, so that no two parts sound quite alike.
            var melody = string.Concat(bars.Select(bar => bar[2..]));
            PlayLine(tune.Lead, melody, 0, shift: 0, gain: 0.5f);
            PlayLine(Instruments.Bell, melody[(4 * BarLength)..(8 * BarLength)], 4 * BarLength, shift: 7, gain: 0.14f);
            PlayDrums(bars.Length);
        }

        private void Accompany(int start, int chord)
        {
            var root = chord - (chord > 3 ? 14 : 7);
            for (var third = 0; third < 3; third++)
                Note(Instruments.Strings, root + third * 2, start, BarLength, 0.16f);
            foreach (var (i, step) in tune.Arpeggio.Index().Where(step => step.Item != '.'))
                Note(
                    tune.Backing, root + step switch { '1' => 0, '3' => 2, '5' => 4, _ => 7 }, start + i, isAlert ? 1 : 2, 0.22f);

            var bass = isAlert ? "11111151" : BarLength == 6 ? "1--5--" : "1--1--5-";
            PlayLine(Instruments.Bass, bass[..BarLength], start, shift: root - 7, gain: isAlert ? 0.5f : 0.42f);
        }

        private void PlayDrums(int barCount)
        {
            // Patterns are in semiquavers, for a bar of three beats or of four.
            var (kick, snare, shaker) = (isAlert, BarLength) switch
            {
                (true, 6) => ("x.....x...x.", "....x...x...", "x.xxx.xxx.xx"),
                (true, _) => ("x...x...x..xx...", "....x.......x...", "x.xxx.xxx.xxx.xx"),
                (false, 6) => ("x...........", "............", "....x...x..."),
                _ => ("x.........x.....", "................", "..x...x...x...x."),
            };
            Drum(Instruments.Kick(), kick, barCount, isAlert ? 0.8f : 0.45f);
            Drum(Instruments.Snare(), snare, barCount, 0.5f);
            Drum(Instruments.Shaker(), shaker, barCount, isAlert ? 0.6f : 0.4f);
            Drum(Instruments.Tom(), (isAlert ? "x.xx.xxx" : "x.x.").PadLeft(8 * BarLength, '.'), barCount / 4,
                isAlert ? 0.6f : 0.3f);
        }

        private void Drum(Wave drum, string pattern, int repeats, float gain)
        {
            var stroke = Tape.Render(drum, 0.4f);
            for (var step = 0; step < pattern.Length * repeats; step++)
            {
                if (pattern[step % pattern.Length] == 'x')
                    tape.Add(step * quaver / 2, stroke, step % 2 == 0 ? gain : gain * 0.6f);
            }
        }

        private void PlayLine(Instrument instrument, string line, int start, int shift, float gain)
        {
            foreach (var (i, symbol) in line.Index().Where(step => char.IsLetterOrDigit(step.Item)))
            {
                var degree = char.IsDigit(symbol) ? symbol - '1' : symbol - 'a' + 7;
                Note(instrument, degree + shift, start + i, 1 + line.Skip(i + 1).TakeWhile(next => next == '-').Count(), gain);
            }
        }

        /// <summary>A note that recurs is synthesised once.</summary>
        private void Note(Instrument instrument, int degree, int start, int quavers, float gain)
        {
            if (!notes.TryGetValue((instrument, degree, quavers), out var sound))
            {
                var octave = Maths.FloorToInt(degree / 7f);
                var pitch = 440 * MathF.Pow(2, (tune.Root + 12 * octave + tune.Scale[degree - 7 * octave] - 69) / 12f);
                var held = quavers * quaver;
                notes[(instrument, degree, quavers)] = sound = Tape.Render(instrument(pitch, held), held + Instruments.Release);
            }

            tape.Add(start * quaver, sound, gain);
        }
    }
}
