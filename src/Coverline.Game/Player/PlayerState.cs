namespace Controller;

/// <summary>Whether the player stands in a cover or is on the way to the next.</summary>
public enum PlayerState { Idle, Walk }
