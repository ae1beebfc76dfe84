using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Coverline.Content;

namespace Coverline.Desktop;

/// <summary>Claims the data folder, opens the window and plays until the player leaves.</summary>
internal static class Launcher
{
    private const int Refused = 1;
    private const int Crashed = 2;

    public static int Run(string dataPath, WindowSize? size, bool isDebug, bool isOffline)
    {
        try
        {
            PathSpelling.Check(dataPath);
            // Disposed before a refusal is shown, so that a window opened to wait in is gone by then.
            using var waiting = new WaitingWindow(size);
            using var folder = waiting.While(() => new DataFolder(dataPath, waiting.Say));
            using var log = new LogFile(folder.Folder);
            // From here, not from the game's start: the folder is looked after from its claim on, and says what it finds.
            Log.Written += log.Write;
            foreach (var entry in waiting.TakeHeard())
                log.Write(entry);
            if (folder.SetAside is { } setAside)
                log.Write(new LogEntry(LogSeverity.Warning, setAside));
            foreach (var note in folder.Folder.ClaimNotes)
                log.Write(new LogEntry(LogSeverity.Warning, note));
            if (folder.Unlocked is { } reason)
                log.Write(new LogEntry(LogSeverity.Warning, $"The data folder {folder.Path} is not locked, as it refuses writes: {reason}"));
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash((Exception)crash.ExceptionObject, folder.Folder, log);
            var settings = new HostSettings
            {
                Folder = folder.Folder,
                IsDebug = isDebug,
                IsOffline = isOffline,
                Seed = TimeProvider.System.GetUtcNow().Ticks,
                Browser = Browser.Open,
            };
            return Play(settings, size, log, waiting.Hand());
        }
        catch (LaunchException refusal) when (refusal is AnotherCopyException)
        {
            RunningCopy.BringForward();
            var refused = Refuse(refusal.Message);
            RunningCopy.BringToTop();
            return refused;
        }
        catch (LaunchException refusal)
        {
            return Refuse(refusal.Message);
        }
    }

    /// <summary>Says why the game cannot go on, on standard error and on screen, and waits until the player has read it.</summary>
    /// <param name="details">What follows the reason on standard error only, too long for the screen.</param>
    /// <param name="canShow">False where there is no display to show anything on.</param>
    public static int Refuse(string reason, string? details = null, bool canShow = true)
    {
        Terminal.Error.WriteLine($"{Application.Name}: {reason}{details}");
        if (canShow)
            Alert.Show(reason);
        return Refused;
    }

    /// <param name="opened">The window opened while the start waited, if it was.</param>
    private static int Play(HostSettings settings, WindowSize? size, LogFile log, GameWindow? opened)
    {
        try
        {
            HeadStart.Begin();
            Application.SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
            Application.Region = RegionInfo.CurrentRegion.EnglishName;
            using var window = opened ?? new GameWindow(size);
            using var interrupt = QuitOn(PosixSignal.SIGINT);
            using var terminate = QuitOn(PosixSignal.SIGTERM);
            new WindowHost(window).Run(settings, CoverlineGame.Definition);
            return Application.Failure is { } failure ? Explain(failure, settings, log) : 0;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            return Explain(exception, settings, log);
        }
    }

    private static int Explain(Exception failure, HostSettings settings, LogFile log)
    {
        if (failure is ContentException)
            return Refuse($"A file of the game is broken. {failure.Message}");

        ReportCrash(failure, settings.Folder!, log);
        return Crashed;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Application.Quit();
    });

    private static void ReportCrash(Exception exception, HeldFolder folder, LogFile log)
    {
        var report = $"{Application.Name} {Application.Version} crashed on {Application.OperatingSystem}\n{exception}";
        log.Write(new LogEntry(LogSeverity.Exception, report));
        var path = folder.PathOf("crash.txt");
        try
        {
            folder.Replace("crash.txt", Encoding.UTF8.GetBytes(report));
            Refuse($"The game crashed. The details are in {path}, and the log is {log.Path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Refuse($"The game crashed, and the report could not be saved: {failure.Message}", $"\n{report}");
        }
    }
}
