namespace Coverline.Engine;

/// <summary>The options of the developers' in-game panel. This is the model only; the canvas draws it.</summary>
public static class DebugPanel
{
    /// <summary>True in a debug run or once asked for. Otherwise nobody should spend time building a page.</summary>
    public static bool IsInitialized { get => field || Application.IsDebug; private set; }

    /// <summary>Grows whenever options come or go, so that a view knows when to rebuild its rows.</summary>
    public static int Revision { get; private set; }

    /// <summary>The options on show, by category and then by priority; equals stay in the order they were added.</summary>
    public static IEnumerable<DebugOption> Options => OwnOptions
        .Concat(Containers.SelectMany(container => container.Options))
        .OrderBy(option => option.Category, StringComparer.Ordinal)
        .ThenBy(option => option.SortPriority);

    private static List<DebugOption> OwnOptions => field ??= [];

    private static List<DebugOptionContainer> Containers => field ??= [];

    public static void Initialize() => IsInitialized = true;

    public static void AddOption(DebugOption option)
    {
        OwnOptions.Add(option);
        MarkChanged();
    }

    public static void AddContainer(DebugOptionContainer container)
    {
        if (Containers.Contains(container))
            return;

        Containers.Add(container);
        MarkChanged();
    }

    public static void RemoveContainer(DebugOptionContainer container)
    {
        if (Containers.Remove(container))
            MarkChanged();
    }

    internal static void MarkChanged() => Revision++;
}
