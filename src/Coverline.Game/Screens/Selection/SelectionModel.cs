namespace Models;

/// <summary>The choice at a fork, which makes itself when its countdown ends.</summary>
public sealed class SelectionModel;
