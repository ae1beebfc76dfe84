namespace Coverline.Tests;

/// <summary>
/// A test of what a file's mode forbids, which runs only where modes bind: root opens a file whatever its mode, so there the
/// test would pass without testing anything.
/// </summary>
public sealed class FactWhereModesBindAttribute : FactAttribute
{
    public FactWhereModesBindAttribute()
    {
        if (!OperatingSystem.IsWindows() && Mono.Unix.Native.Syscall.geteuid() == 0)
            Skip = "Root opens a file whatever its mode.";
    }
}
