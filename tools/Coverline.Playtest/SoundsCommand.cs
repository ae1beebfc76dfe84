/*
 * Writes the game's clips to a folder as WAV files, named after the clips. Write builds the
 * 44-byte header by hand and then turns each sample into a 16-bit number.
 */
using System.CommandLine;
using Coverline.Content.Sound;

namespace Coverline.Playtest;

/// <summary>Writes every clip of the game as a 16-bit WAV file.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = Studio.CreateOutOption();
        var command = new Command("sounds", "Write every sound as a WAV file.") { folder };
        command.SetAction(given =>
        {
            var directory = Directory.CreateDirectory(given.GetRequiredValue(folder));
            // Clips are written in parallel, so no two may share a name.
            Parallel.ForEach(SoundSetup.AllClips, clip => Write(clip, Path.Combine(directory.FullName, clip.Name + ".wav")));
        });
        return command;
    }

    private static void Write(AudioClip clip, string path)
    {
        const short Pcm = 1, BytesPerSample = 2;
        var size = clip.Samples.Length * BytesPerSample;
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        // The size leaves out the 8 bytes up to its own end: 44 - 8 = 36, so 1000 samples give
        // 2036.
        wav.Write(36 + size);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        // BinaryWriter picks the width by type, and this field takes two bytes, hence the cast.
        wav.Write((short)clip.Channels);
        wav.Write(clip.SampleRate);
        wav.Write(clip.SampleRate * clip.Channels * BytesPerSample);
        wav.Write((short)(clip.Channels * BytesPerSample));
        wav.Write((short)(BytesPerSample * 8));
        wav.Write("data"u8);
        wav.Write(size);
        // Clamped first, as a louder sample would not fit a short; 0.5 becomes 16383.
        foreach (var sample in clip.Samples)
            wav.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
