namespace Coverline.Hud;

/// <summary>The kinds of target that the row of target counters can show.</summary>
public enum TargetUIs { Empty, Enemy, Heli, Tank, Ship, Building, Truck, Car, Air, Train }
