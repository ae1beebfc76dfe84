namespace QuillfortGames.Kestrum;

/// <summary>Something that starts in its own time and reports how that went.</summary>
public interface IAsyncInitialize
{
    /// <summary>Calls back once with the first final result, success or failure; at once when there is one already.</summary>
    void WhenReady(Action<InitializationResult> callback);
}
