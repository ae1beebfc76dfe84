namespace QuillfortGames.Kestrum;

/// <summary>Callbacks that each wait for one kind of result, and are answered once, in the order they came.</summary>
internal sealed class ResultWaiters
{
    private readonly List<Waiter> waiters = [];

    public void Add(Predicate<InitializationResult> wants, Action<InitializationResult> callback) =>
        waiters.Add(new Waiter(wants, callback));

    public void Answer(InitializationResult result)
    {
        // Taken off the list first: a callback may wait again, or cause the next result.
        var due = waiters.FindAll(waiter => waiter.Wants(result));
        waiters.RemoveAll(waiter => waiter.Wants(result));

        foreach (var waiter in due)
            Guarded.Call(waiter.Callback, result);
    }

    private readonly record struct Waiter(Predicate<InitializationResult> Wants, Action<InitializationResult> Callback);
}
