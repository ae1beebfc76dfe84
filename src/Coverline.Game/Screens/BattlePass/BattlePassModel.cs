namespace Models;

/// <summary>Builds the battle pass's grade, its tier cards and its mission cards.</summary>
public sealed class BattlePassModel
{
    /// <summary>The map that opened the screen, whose badge is refreshed when it closes.</summary>
    public MapView? _mapView { get; set; }

    public void Initialize(bool focusOnRewardProgress) { } // TODO
}
