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
    private const int Margin = 32;
    private const int FontSize = 20;
    private const int LineGap = 8;

    private static readonly Color Background = new(22, 28, 40, 255);
    private static readonly Color Words = new(236, 238, 242, 255);
    private static readonly Color Faint = new(132, 146, 170, 255);

    private readonly List<LogEntry> heard = [];
    private GameWindow? window;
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
        }

        var width = Raylib.GetScreenWidth();
        var lines = Lines(sentence, width - 2 * Margin, text => Raylib.MeasureText(text, FontSize));
        var height = lines.Count * (FontSize + LineGap);
        var top = (Raylib.GetScreenHeight() - height) / 2;

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        Raylib.DrawText(Application.Name, Margin, top - 3 * FontSize, FontSize * 3 / 2, Faint);
        for (var line = 0; line < lines.Count; line++)
            Raylib.DrawText(lines[line], Margin, top + line * (FontSize + LineGap), FontSize, Words);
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
