namespace Models;

/// <summary>What a won level paid, the reward multiplier, and the way on to the map.</summary>
public sealed class VictoryModel
{
    public static event Action<Resources_Enum, int>? ResourceGet { add { } remove { } } // TODO

    // The resources earned in the level. Money is the resource Gold, and Gold is Diamond.
    public Subject<int> Money { get; } = new(0);
    public Subject<int> Gold { get; } = new(0);
    public Subject<int> Energy { get; } = new(0);
    public Subject<int> FighterBadge { get; } = new(0);
    public Subject<int> Plaster { get; } = new(0);

    // The coins earned in the level, and the bonuses that they are made of.
    public Subject<int> EarnedMoney { get; } = new(0);
    public Subject<int> HeadMoney { get; } = new(0);
    public Subject<int> OneShotMoney { get; } = new(0);
    public Subject<int> ExMoney { get; } = new(0);
    public Subject<int> LevelComplete { get; } = new(0);

    public Subject<int> TotalKill { get; } = new(0);
    public Subject<bool> CanWatchAd { get; } = new(true);
    public Subject<bool> CompletedInteraction { get; } = new(false);

    // The level's own reward.
    public int currentEarnedMoney { get; set; }
    public int currentEarnedDiamond { get; set; }
    public int currentEarnedEnergy { get; set; }

    /// <summary>Runs once, two seconds after the player has continued.</summary>
    public Action? closeAction { get; set; }

    public void InitializeAdStateTracking() { } // TODO

    /// <summary>Clears everything that was earned in the level.</summary>
    public void PointUpdate() { } // TODO
}
