using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>Facts about the running program, and its few dealings with the system around it.</summary>
public static class Application
{
    public const string Name = "Coverline";
    public const string Company = "Quillfort Games";
    public const string Identifier = "com.quillfort.coverline";

    /// <summary>Raised after every component's quit callback.</summary>
    public static event Action? Quitting;

    /// <summary>Plain numbers, such as "1.0.0".</summary>
    public static string Version { get; set; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The desktop counts as Android wherever a setting is chosen by platform.</summary>
    public static RuntimePlatform Platform { get; set; } = RuntimePlatform.Android;

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The user's two-letter language code, as the host reports it.</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>The English name of the user's region, as the host reports it.</summary>
    public static string Region { get; set; } = "Unknown";

    /// <summary>Switches on the debug panel and the developer keys.</summary>
    public static bool IsDebug { get; set; }

    public static bool IsReachable { get; set; } = true;

    /// <summary>The read-only folder of designers' files.</summary>
    public static string ContentPath { get; internal set; } = DefaultContentPath;

    public static bool IsFocused { get; internal set; } = true;

    public static bool IsPaused { get; internal set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Why the game was given up, if it was.</summary>
    public static Exception? Failure { get; private set; }

    public static string DefaultContentPath => Path.Combine(AppContext.BaseDirectory, "content");

    public static string DefaultDataPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Name);

    /// <summary>Shows a checked web address: the desktop's browser or a test's list, as the host hands it over.</summary>
    internal static Action<Uri>? Browser { get; set; }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Gives up a game that cannot work. Nothing more is saved, since a half-built game would save nonsense.</summary>
    public static void Abort(Exception cause)
    {
        Failure ??= cause;
        Quit();
    }

    /// <summary>Opens an http or https address in the browser, and refuses any other.</summary>
    public static void OpenUrl(string? url)
    {
        if (Http.TryParseAddress(url, out var address))
            Guarded.Call(Browser ?? (_ => Log.Warning($"There is no browser here to open {address}.")), address);
        else
            Log.Warning($"Not a web address, so not opened: '{url}'");
    }

    internal static void RaiseQuitting() => Guarded.Call(Quitting);
}

public enum RuntimePlatform { Android, IOS, Editor }
