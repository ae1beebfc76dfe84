using System.Text;
using static Coverline.Desktop.Interop.Libx11;

namespace Coverline.Desktop;

/// <summary>
/// A plain X11 window of the game's own with the text and an OK button, for a Linux desktop that offers no dialog program.
/// It needs nothing of OpenGL, so that it shows even the refusal of a display without it.
/// </summary>
internal static unsafe class AlertWindow
{
    private const int Margin = 16;
    private const int LineHeight = 16;
    private const int CharacterWidth = 6;
    private const int Columns = 64;
    private const int ButtonWidth = 72;
    private const int ButtonHeight = 24;

    /// <summary>Waits until the player presses a key, clicks, or closes the window.</summary>
    public static void Show(string text)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            return;

        try
        {
            var lines = Wrap(text);
            var width = Columns * CharacterWidth + 2 * Margin;
            var height = (lines.Count + 1) * LineHeight + ButtonHeight + 2 * Margin;
            var screen = XDefaultScreen(display);
            var x = Math.Max(0, (XDisplayWidth(display, screen) - width) / 2);
            var y = Math.Max(0, (XDisplayHeight(display, screen) - height) / 2);
            var window = XCreateSimpleWindow(display, XRootWindow(display, screen), x, y, (uint)width, (uint)height, 0,
                XBlackPixel(display, screen), XWhitePixel(display, screen));
            XStoreName(display, window, Application.Name);
            var closing = XInternAtom(display, "WM_DELETE_WINDOW", 0);
            XSetWMProtocols(display, window, &closing, 1);
            XSelectInput(display, window, ExposureMask | KeyPressMask | ButtonPressMask);
            XMapRaised(display, window);

            var gc = XDefaultGC(display, screen);
            var button = (X: width - Margin - ButtonWidth, Y: height - Margin - ButtonHeight);
            var happening = stackalloc long[24];
            while (true)
            {
                XNextEvent(display, happening);
                var kind = *(int*)happening;
                if (kind is KeyPress or ButtonPress || (kind == ClientMessage && happening[7] == (long)closing))
                    break;
                if (kind != Expose)
                    continue;

                for (var line = 0; line < lines.Count; line++)
                    Draw(display, window, gc, Margin, Margin + (line + 1) * LineHeight, lines[line]);
                XDrawRectangle(display, window, gc, button.X, button.Y, ButtonWidth, ButtonHeight);
                Draw(display, window, gc, button.X + (ButtonWidth - 2 * CharacterWidth) / 2, button.Y + 17, "OK");
            }

            XDestroyWindow(display, window);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The text in lines of at most so many characters, broken between words where it can be.</summary>
    public static List<string> Wrap(string text)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = new StringBuilder();
            foreach (var word in paragraph.Split(' '))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > Columns)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }

                line.Append(line.Length > 0 ? " " : "").Append(word);
                for (; line.Length > Columns; line.Remove(0, Columns))
                    lines.Add(line.ToString(0, Columns));
            }

            lines.Add(line.ToString());
        }

        return lines;
    }

    /// <summary>The core font knows Latin-1 only; any other character is drawn as a question mark.</summary>
    private static void Draw(nint display, nint window, nint gc, int x, int y, string text)
    {
        var bytes = Encoding.Latin1.GetBytes(text);
        fixed (byte* characters = bytes)
            XDrawString(display, window, gc, x, y, characters, bytes.Length);
    }
}
