namespace QuillfortGames.Kestrum.Managers;

/// <summary>Hosts the routines of code that is not a component, across scene loads.</summary>
public sealed class CoroutineManager : SingletonBehaviour<CoroutineManager>;
