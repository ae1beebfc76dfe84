namespace Views;

/// <summary>The widgets of the character screen.</summary>
public sealed class CharacterUpgradeView : AnimatedView;
