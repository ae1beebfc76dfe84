namespace Enumerations;

/// <summary>What the player does on reaching a waypoint: walk through, stop and fight, or choose a path.</summary>
public enum CoverEnums { NonStop, Stop, Selection, StopAndMove }
