namespace Coverline.Engine;

/// <summary>A row of the <see cref="DebugPanel"/> that does something when pressed.</summary>
public sealed class DebugButton(string name, Action callback, string category, int sortPriority = 0)
    : DebugOption(name, category, sortPriority)
{
    public void Press() => callback();
}
