using Coverline.Playtest;

namespace Coverline.Tests;

/// <summary>A test of the whole game, which it launches with <see cref="GameDriver.Launch"/> and plays through the pointer.</summary>
public abstract class PlayTest : EngineTest
{
    protected PlayTest() => Game = new GameDriver(Host);

    protected GameDriver Game { get; }
}
