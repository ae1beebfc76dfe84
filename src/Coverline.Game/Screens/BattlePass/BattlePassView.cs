namespace Views;

/// <summary>The widgets of the battle-pass screen.</summary>
public sealed class BattlePassView : AnimatedView;
