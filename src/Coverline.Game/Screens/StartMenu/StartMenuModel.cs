namespace Models;

/// <summary>Sets the player walking, or opens the shop first.</summary>
public sealed class StartMenuModel;
