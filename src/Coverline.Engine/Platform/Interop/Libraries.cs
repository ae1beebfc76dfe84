namespace Coverline.Engine;

/// <summary>The systems' own libraries that the engine calls into, each named once here, and its calls declared in a file of its own.</summary>
internal static class Libraries
{
    public const string Kernel32 = "kernel32.dll";
    public const string Ntdll = "ntdll.dll";
    public const string Libc = "libc";
}
