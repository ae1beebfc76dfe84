using QuillfortGames.Kestrum.Managers;
using QuillfortGames.KnapseyModule;
using QuillfortGames.VibrationModule;

namespace QuillfortGames;

/// <summary>The load hooks of every manager, module, service and bridge, for the game's <see cref="GameDefinition"/>.</summary>
public static class ModuleHooks
{
    public static IReadOnlyList<Action> BeforeFirstScene =>
    [
        GlobalEventsManager.Inject,
        InternetConnectionManager.Inject,
        ItemDatabase.Inject,
        Knapsey.Inject,
        Vibrator.Inject,
    ];

    public static IReadOnlyList<Action> AfterFirstScene =>
    [
        PauseStateManager.Inject,
    ];
}
