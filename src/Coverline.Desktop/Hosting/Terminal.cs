using System.Diagnostics.CodeAnalysis;

namespace Coverline.Desktop;

[SuppressMessage("ApiDesign", "RS0030", Justification = "The one door to the console; all else goes through the log.")]
internal static class Terminal
{
    public static TextWriter Out => Console.Out;

    public static TextWriter Error => Console.Error;
}
