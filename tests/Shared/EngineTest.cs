using System.Runtime.CompilerServices;

// The engine's state is static, so a process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Coverline.Tests;

/// <summary>
/// Gives each test a fresh headless engine, and fails it on any error line or exception that it did not expect.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        var faults = Host.Logged.Where(entry => entry.IsFault).ToList();
        Assert.True(faults.Count == 0, "Unexpected faults were logged:\n" + string.Join('\n', faults.Take(5)));
    }

    protected static T Spawn<T>(Action<T>? configure = null) where T : Component, new() =>
        new SceneObject(typeof(T).Name).Add(configure);

    /// <summary>Steps until the condition holds, and fails if it does not within the real seconds given.</summary>
    protected void Until(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string? what = null) =>
        Assert.True(Host.RunUntil(condition, timeout), $"Still not true after {timeout} s: {what}");

    /// <summary>As <see cref="Until"/>, for work on another thread, which the manual clock would outrun.</summary>
    protected void UntilWorkerDone(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var tries = 0; tries < 2000 && !condition(); tries++)
        {
            Thread.Sleep(10);
            Host.Step();
        }

        Assert.True(condition(), $"Never came true: {what}");
    }

    /// <summary>Asserts that such a line was logged, and accepts it if it is a fault.</summary>
    protected void ExpectLog(string fragment) => Assert.True(
        Host.ForgetLogged(entry => entry.Message.Contains(fragment, StringComparison.Ordinal)) > 0,
        $"Nothing logged contains '{fragment}':\n{string.Join('\n', Host.Logged.TakeLast(10))}");

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but was {actual}");
}
