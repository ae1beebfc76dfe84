namespace Wendrel;

/// <summary>How a mover turns to follow its path.</summary>
public enum PathMode { Ignore, Full3D, TopDown2D, Sidescroller2D }

/// <summary>The axes along or about which a mover leaves its object as it is.</summary>
[Flags]
public enum AxisLock { None = 0, X = 1, Y = 2, Z = 4 }
