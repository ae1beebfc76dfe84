/*
 * Holds a pixel size and reads it from the --size option, whose parser takes two whole numbers
 * within fixed bounds and otherwise reports an error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Coverline.Desktop;

/// <summary>A size in pixels, written as "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Smallest => new(180, 320);

    private const int LongestSide = 8192;

    public static Option<WindowSize?> CreateOption(string description) =>
        new("--size") { Description = description, HelpName = "WxH", CustomParser = Parse };

    /// <summary>The portrait size of a given height.</summary>
    public static WindowSize Portrait(int height) => new(height * Screen.Width / Screen.Height, height);

    private static WindowSize? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // The split must give exactly two parts, so "540" and "540x960x2" fail; "100x960" fails
        // too, as 100 is under the least width of 180.
        if (text.Split('x') is [var width, var height] && Side(width, Smallest.Width) is { } w && Side(height, Smallest.Height) is { } h)
            return new WindowSize(w, h);

        argument.AddError($"'{text}' is not a size from {Smallest.Width}x{Smallest.Height} to {LongestSide}x{LongestSide}.");
        return null;
    }

    /// <summary>
    /// Null when the text is no integer, overflows an int or is out of range; both bounds are
    /// themselves accepted.
    /// </summary>
    private static int? Side(string text, int least) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side >= least && side <= LongestSide ? side : null;
}
