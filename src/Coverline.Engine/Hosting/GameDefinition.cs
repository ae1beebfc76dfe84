namespace Coverline.Engine;

/// <summary>What a host needs to know of a game: its scenes, and the hooks that run around the loading of the first.</summary>
public sealed record GameDefinition
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>
    /// Each part of the game that keeps files in the data folder, handed the folder that the host holds before any hook runs.
    /// </summary>
    public IReadOnlyList<Action<HeldFolder>> Storage { get; init; } = [];

    /// <summary>The keys that the game stores, by which the save is judged at launch, before anything is written.</summary>
    public SaveFormat Save { get; init; } = SaveFormat.None;

    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];

    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];
}
