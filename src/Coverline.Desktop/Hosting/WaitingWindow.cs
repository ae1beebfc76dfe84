using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Coverline.Desktop;

/// <summary>
/// The game's window while its start waits on something that takes seconds, such as another copy's beat in the data folder,
/// which is watched before the folder is taken over: the window stands at once and says what the game waits for, so that a
/// player who sees nothing does not start the game again. What it waits for runs on another thread, while this one keeps
/// the window drawn; the window is the one that the game then plays in.
/// </summary>
/// <remarks>
/// Nothing is opened where the start does not wait, so that a copy refused at once shows its refusal alone. A window that
/// the player closes while the game waits is closed for the game too, which ends as soon as it may.
/// </remarks>
internal sealed class WaitingWindow(WindowSize? size) : IDisposable
{
    private const int FrameMilliseconds = 50;

    /// <summary>The words' size as a share of the window's height, as the game's own text is sized to its screen.</summary>
    private const float FontShare = 1 / 40f;

    private static readonly Color Background = new(22, 28, 40, 255);
    private static readonly Color Words = new(236, 238, 242, 255);
    private static readonly Color Faint = new(132, 146, 170, 255);

    private readonly List<LogEntry> heard = [];
    private GameWindow? window;
    private Raylib_cs.Font typeface;
    private string? said;

    /// <summary>
    /// Does the work on another thread and keeps the window drawn meanwhile, once <see cref="Say"/> has been called; its
    /// result or its exception is this call's.
    /// </summary>
    public T While<T>(Func<T> work)
    {
        var working = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        while (Task.WaitAny([working], FrameMilliseconds) < 0)
        {
            if (Volatile.Read(ref said) is { } sentence)
                Draw(sentence);
        }

        return working.GetAwaiter().GetResult();
    }

    /// <summary>What the game waits for, in a sentence for the player; it is on standard error too. Any thread may call it.</summary>
    public void Say(string sentence)
    {
        Terminal.Error.WriteLine($"{Application.Name}: {sentence}");
        Volatile.Write(ref said, sentence);
    }

    /// <summary>The window, if it was opened, for the game to play in; this one no longer closes it.</summary>
    public GameWindow? Hand() => Interlocked.Exchange(ref window, null);

    /// <summary>
    /// What was logged from the window's opening on, before the log had its file, for the log once it has one; nothing more
    /// is kept from here on.
    /// </summary>
    public IReadOnlyList<LogEntry> TakeHeard()
    {
        Log.Written -= Hear;
        lock (heard)
            return [.. heard];
    }

    public void Dispose()
    {
        Log.Written -= Hear;
        if (typeface.Texture.Id != 0)
            Raylib.UnloadFont(typeface);
        Hand()?.Dispose();
    }

    private void Hear(LogEntry entry)
    {
        lock (heard)
            heard.Add(entry);
    }

    private void Draw(string sentence)
    {
        if (window is null)
        {
            Log.Written += Hear;
            window = new GameWindow(size);
            // The game's own typeface, drawn at twice the size it shows at and smoothed down, with every letter of the words,
            // a path's too, whatever its alphabet.
            var letters = $"{Application.Name}{sentence}".EnumerateRunes().Select(rune => rune.Value).Distinct().ToArray();
            var drawnAt = (int)(Raylib.GetScreenHeight() * FontShare * 2);
            typeface = Raylib.LoadFontFromMemory(".ttf", Engine.Font.Default.Data, drawnAt, letters, letters.Length);
            Raylib.SetTextureFilter(typeface.Texture, TextureFilter.Bilinear);
        }

        var (width, fontSize) = (Raylib.GetScreenWidth(), Math.Max(14, Raylib.GetScreenHeight() * FontShare));
        var margin = (int)(fontSize * 1.6f);
        var lines = Lines(sentence, width - 2 * margin, text => (int)Raylib.MeasureTextEx(typeface, text, fontSize, 0).X);
        var lineHeight = fontSize * 1.4f;
        var top = (Raylib.GetScreenHeight() - lines.Count * lineHeight) / 2;

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        Raylib.DrawTextEx(typeface, Application.Name, new(margin, top - 2.6f * fontSize), fontSize * 1.5f, 0, Faint);
        for (var line = 0; line < lines.Count; line++)
            Raylib.DrawTextEx(typeface, lines[line], new(margin, top + line * lineHeight), fontSize, 0, Words);
        Raylib.EndDrawing();
        window.Tend();
    }

    /// <summary>The sentence in lines no wider than so many pixels, broken between words, and within a word too long for one.</summary>
    /// <param name="measure">The width of a text in pixels.</param>
    public static List<string> Lines(string sentence, int width, Func<string, int> measure)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in sentence.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (measure(longer) <= width)
            {
                line = longer;
                continue;
            }

            if (line.Length > 0)
                lines.Add(line);
            line = word;
            while (line.Length > 1 && measure(line) > width)
            {
                var fits = line.Length - 1;
                while (fits > 1 && measure(line[..fits]) > width)
                    fits--;
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }

        if (line.Length > 0)
            lines.Add(line);
        return lines;
    }
}
