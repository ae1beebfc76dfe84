using System.Collections.Concurrent;

namespace Coverline.Engine;

/// <summary>Brings awaited continuations back to the game's thread, at the start of a frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly int threadId = Environment.CurrentManagedThreadId;

    public static bool IsCurrent => Context.threadId == Environment.CurrentManagedThreadId;

    /// <summary>Each game has its own, so that late work of an ended game never reaches the next.</summary>
    internal static MainThread Context => field ??= new();

    /// <summary>Runs an action in the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => Context.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void Pump()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            Guarded.Call(static (callback, state) => callback(state), work.Callback, work.State);
    }
}
