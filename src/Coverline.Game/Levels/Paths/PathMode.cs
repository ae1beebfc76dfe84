namespace Wendrel;

/// <summary>How a mover turns to follow its path.</summary>
public enum PathMode { Ignore, Full3D, TopDown2D, Sidescroller2D }
