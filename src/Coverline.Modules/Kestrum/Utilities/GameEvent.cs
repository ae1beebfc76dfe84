namespace QuillfortGames.Kestrum.Utilities;

/// <summary>An event that anybody may raise and nobody leaves.</summary>
public sealed class GameEvent
{
    private event Action? Raised;

    public void Subscribe(Action callback) => Raised += callback;

    /// <summary>Calls every subscriber in order, so that one store's failing save does not cost the others theirs.</summary>
    public void Raise()
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(Raised))
            Guarded.Call(subscriber);
    }
}
