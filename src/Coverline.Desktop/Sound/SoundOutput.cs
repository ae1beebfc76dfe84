using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coverline.Desktop;

/// <summary>Feeds the engine's mixer to the sound device for as long as it is open.</summary>
internal sealed class SoundOutput : IDisposable
{
    // The device calls back through a bare function pointer, which can reach only statics.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream stream;

    private unsafe SoundOutput()
    {
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Audio.Mixer = Mixer;
    }

    /// <summary>Opens the default device. Without one the game plays on in silence.</summary>
    public static SoundOutput? Open()
    {
        HushDeviceSearch();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundOutput();

        Log.Info("No sound device; playing in silence.");
        return null;
    }

    public void Dispose()
    {
        Audio.Mixer = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On Linux, ALSA prints a screenful to the terminal about every device that it tries and does not find.</summary>
    private static unsafe void HushDeviceSearch()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Interop.Libraries.Libasound, out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => Mixer.Read(new Span<Vector2>(buffer, (int)frames));
}
