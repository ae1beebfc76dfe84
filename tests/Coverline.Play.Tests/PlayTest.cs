using Coverline.Playtest;

namespace Coverline.Tests;

/// <summary>
/// A test of the whole game, which it launches with <see cref="GameDriver.Launch"/> and plays through the pointer.
/// </summary>
public abstract class PlayTest : EngineTest
{
    protected PlayTest() => Game = new GameDriver(Host);

    protected GameDriver Game { get; }

    public override void Dispose()
    {
        var unlisted = Host.Logged.Where(entry => entry.Message.Contains("not found in Brenholt.Config.events")).ToList();
        base.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(unlisted);
    }
}
